/*
 * Plays the manager screens of a running game by tapping and compares what they show with the
 * game's own state: the picker for a room's slot, the collection with its manager card, and the
 * analytics they cause. xUnit builds a new instance for each test, so _game starts with 1000
 * manager currency and a school built up to the Gym, and Dispose ends it. Staff places managers
 * straight through the game's model, OpenSlot brings up the picker without touching the room, and
 * Listed reads back the order on screen. Rooms looked up by id alone are those of Floor_1.
 */
using Definitions.Currencies;
using Game.Progression.Managers;
using Game.Tutorials.Targets;
using Game.Ui.Foundation.Prompts;
using Game.Ui.Foundation.ViewBuilding;
using Game.Ui.Foundation.Views;
using Game.Ui.Locations.Managers;
using Game.Ui.Locations.Missions;
using Game.Ui.Meta.Shop;

namespace Game.Tests.Ui.Locations;

public sealed class ManagerDialogTests : IDisposable
{
    private const string Lectures = "Location_01";
    private const string Gym = "Location_02";

    private readonly TestGame _game = TestGame.Start(
        new TestGameOptions
        {
            State = BuiltSchool.UpTo(Gym),
            ManagerCurrency = 1000,
            SendAnalytics = true,
        }
    );

    /// <summary>
    /// Queried afresh on every read and kept in view order, so the comparisons below check sorting
    /// as well as membership.
    /// </summary>
    private List<Manager> Listed => _game.Views<WidgetManagerBlock>().ConvertAll(block => block.Manager);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_room_is_staffed_and_emptied_through_its_card()
    {
        // Before anyone is recruited the card has nobody to offer, so tapping it must not open the
        // picker.
        _game.TapRoom(Gym);
        _game.Tap<WidgetLocationCardView>();
        Assert.False(_game.IsOpen<DialogLocationManager>());

        var (rare, legend) = (_game.Recruit("JoHaymaker"), _game.Recruit("GeneralAlarm"));
        // Paige Turner does not fit the Gym's slot, so she must be absent from the list that
        // follows.
        _game.Recruit("PaigeTurner");
        _game.Tap<WidgetLocationCardView>();
        Assert.Equal([legend, rare], Listed);
        _game.Tap("AutoAssignButton");
        _game.RunUntil(() => !_game.IsOpen<DialogLocationManager>());
        Assert.Same(legend, _game.LearningRoom(Gym).ManagerSlot.Manager);
        Assert.Contains("General Alarm", _game.Texts<WidgetLocationCardView>());

        _game.Tap<WidgetLocationCardView>();
        _game.Tap("RevokeButton");
        // Three recruits add one row: the second Max Impact goes to a manager already listed, and
        // Sue Denim is left out for this room.
        var epic = _game.Recruit("MaxImpact");
        _game.Recruit("MaxImpact");
        _game.Recruit("SueDenim");
        Assert.Equal([legend, epic, rare], Listed);
        Assert.False(legend.HasLocation);
        Assert.Contains("Assign", _game.Texts<WidgetLocationCardView>());
    }

    /// <summary>
    /// MrNobody is pulled into Lectures over its holder. In the first row both work on Floor_1 and
    /// the holder fits the Gym, so they trade rooms. In the second the holder does not fit there,
    /// and in the third MrNobody comes from Floor_2, so neither holder gets the Gym.
    /// </summary>
    [Theory]
    [InlineData("AdmiralHush", "Floor_1", Gym)]
    [InlineData("PaigeTurner", "Floor_1", "")]
    [InlineData("AdmiralHush", "Floor_2", "")]
    public void A_transfer_swaps_only_on_this_floor_and_into_a_slot_that_fits(
        string holder,
        string fromFloor,
        string holderEndsIn
    )
    {
        var (replaced, moved) = (Staff(holder, "Floor_1", Lectures), Staff("MrNobody", fromFloor, Gym));
        OpenSlot(Lectures);
        _game.Tap("ReassignButton");

        Assert.Same(moved, _game.LearningRoom(Lectures).ManagerSlot.Manager);
        Assert.Equal(holderEndsIn, replaced.LocationId);
        // Without a swap the Gym's slot must be empty, which also catches a slot still holding the
        // manager who left it.
        Assert.Equal(replaced.HasLocation ? replaced : null, _game.LearningRoom(Gym).ManagerSlot.Manager);
    }

    [Fact]
    public void A_move_on_another_floor_leaves_the_card_of_the_like_named_room_alone()
    {
        Staff("PaigeTurner", "Floor_1", Lectures);
        _game.TapRoom(Lectures);
        // Room ids repeat from floor to floor, so a change has to be matched by floor as well as
        // room before the open card reacts to it.
        Staff("MrNobody", "Floor_2", Lectures);
        _game.Managers.RemoveManagerFromLocation("Floor_2", Lectures, 0);

        Assert.Contains("Paige Turner", _game.Texts<WidgetLocationCardView>());
    }

    [Fact]
    public void Busy_managers_come_last_and_one_on_a_mission_leads_to_their_floor()
    {
        // Recruited in the reverse of the expected order, so the list can pass only if it is
        // sorted: this floor first, then another floor, then the one on a mission.
        var away = Staff("MrNobody", "Floor_2", Gym);
        away.SetOnActiveMission(true);
        var (upstairs, here) = (Staff("LordLoophole", "Floor_3", Lectures), Staff("AdmiralHush", "Floor_1", Gym));
        OpenSlot(Lectures);
        Assert.Equal([here, upstairs, away], Listed);
        Assert.DoesNotContain("Assign the best", _game.Texts<DialogLocationManager>());

        _game.Tap("MissionInfoButton");
        _game.Tap("ContinueButton");
        _game.RunUntil(() => _game.IsLoaded && _game.Floor.Id == "Floor_2");
    }

    [Fact]
    public void One_on_a_mission_from_this_floor_leads_to_their_mission_room()
    {
        _game.StartOver(options => options with { State = BuiltSchool.Whole });
        var room = _game.MissionRoom("MissionRoom_01");
        _game.StaffMissionRoom(room.LocationId);
        room.StartMission();
        OpenSlot(Lectures);

        _game.Tap("MissionInfoButton");
        // The second tap must not open another dialog. Assert.Single also requires the picker to
        // have closed.
        _game.DoubleTap("ContinueButton");
        _game.Run(3);

        Assert.IsType<DialogMissionLocation>(Assert.Single(_game.Views<DialogBase>()));
    }

    [Fact]
    public void The_collection_marks_a_manager_new_once_and_takes_in_newcomers()
    {
        _game.Recruit("PaigeTurner");
        _game.Tap(TutorialElements.ManagersButton);
        Assert.Contains("NEW", _game.Texts<DialogManagers>());
        var secrets = _game.Views<WidgetTopSecretCard>().Count;

        // Recruited while the collection is open: the newcomer must take the first place and use
        // up one secret card without the dialog being reopened.
        var legend = _game.Recruit("MrNobody");
        Assert.Same(legend, _game.Views<WidgetManagerCardWithCount>()[0].Manager);
        Assert.Equal(secrets - 1, _game.Views<WidgetTopSecretCard>().Count);

        _game.Restart();
        _game.Tap(TutorialElements.ManagersButton);
        Assert.Equal(2, _game.Views<WidgetManagerCardWithCount>().Count);
        Assert.DoesNotContain("NEW", _game.Texts<DialogManagers>());

        _game.Tap(_game.Views<WidgetTopSecretCard>()[0]);
        Assert.True(_game.IsOpen<DialogShop>());
    }

    [Fact]
    public void The_upgrade_button_follows_the_page_and_the_cards()
    {
        // MrNobody holds enough cards to upgrade and Paige Turner does not, so an upgrade aimed at
        // the wrong page would show in the grades compared below.
        var (first, second) = (_game.Recruit("MrNobody", 2), _game.Recruit("PaigeTurner"));
        _game.Tap(TutorialElements.ManagersButton);
        _game.Tap(TutorialElements.ManagerCardToUpgrade);
        // With two managers these three taps end on the second one, where the upgrade is refused
        // for lack of a card.
        _game.Tap("PrevButton");
        _game.Tap("NextButton");
        _game.Tap("NextButton");
        _game.Tap(TutorialElements.UpgradeManagerButton);
        _game.View<DialogResourcesShortage>();
        _game.Back();

        // Read before the upgrade, because GetNextGradeDef moves on to the following grade
        // afterwards, as the last assertion relies on.
        var price = second.GetNextGradeDef().Price;
        _game.Recruit("PaigeTurner");
        _game.Tap(TutorialElements.UpgradeManagerButton);

        Assert.Equal((0, 1), (first.GradeIndex, second.GradeIndex));
        Assert.Equal(1000 - price, _game.Wallet.Get(CurrencyIds.Manager));
        Assert.Contains($"0/{second.GetNextGradeDef().RequiredCardsAmount}", _game.Texts<DialogManagerCard>());
    }

    [Fact]
    public void Cards_and_an_upgrade_are_reported_with_the_new_totals()
    {
        var manager = _game.Recruit("PaigeTurner");
        _game.Recruit("PaigeTurner");
        var price = manager.GetNextGradeDef().Price;
        _game.Tap(TutorialElements.ManagersButton);
        _game.Tap(TutorialElements.ManagerCardToUpgrade);
        _game.Tap(TutorialElements.UpgradeManagerButton);

        // Joins the values in the order of the keys given. A key that was not sent throws, so an
        // absent parameter fails the test too.
        string Describe(IReadOnlyDictionary<string, object> sent, params string[] keys) =>
            string.Join(' ', keys.Select(key => sent[key]));
        Assert.Equal(
            [$"{manager.Id} 1 1 playtest main", $"{manager.Id} 1 2 playtest main"],
            _game
                .Analytics.Where(sent => sent.Name == "card_get")
                .Select(sent =>
                    Describe(sent.Parameters, "character_name", "value", "total", "placement", "placement_type")
                )
        );
        Assert.Equal(
            $"manager_card_dialog {manager.Id}_upgrade_manager {CurrencyIds.Manager} {price} {1000 - price}",
            Describe(
                _game.Analytics.Single(sent => sent.Name == "currencyspend").Parameters,
                "placement",
                "item",
                "currency_name",
                "value",
                "total"
            )
        );
        // The reported level counts from one: a single upgrade brings GradeIndex to 1 and is sent
        // as level 2.
        Assert.Equal(
            $"{manager.Id} 2",
            Describe(
                _game.Analytics.Single(sent => sent.Name == "character_upgrade").Parameters,
                "character_name",
                "character_level"
            )
        );
    }

    /// <summary>
    /// Goes around the dialogs, so a manager can be placed on a floor that is not on show.
    /// </summary>
    private Manager Staff(string name, string floorId, string roomId)
    {
        var manager = _game.Recruit(name);
        _game.Managers.AddManagerToLocation(manager.Id, floorId, roomId, 0);
        return manager;
    }

    private void OpenSlot(string roomId) =>
        _game.Get<ViewBuilderManager>().ShowLocationManager(_game.LearningRoom(roomId).ManagerSlot);
}
