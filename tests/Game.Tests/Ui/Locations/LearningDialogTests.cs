/*
 * Plays through the dialog of learning rooms, from buying levels, seats and speed to bonuses,
 * managers, the success rate and the dossier of grades. Most tests call Open, which starts a
 * school, taps the first room and lets the dialog settle; they then tap buttons and compare the
 * texts or gauges with the room's state. Texts are often captured before an action, to check what
 * was promised or that something changed. Several tests move the same dialog to another room, to
 * catch anything left over from the one before.
 */
using Engine.Ui;
using Game.App.Analytics;
using Game.Progression.Managers;
using Game.Simulation.Economy;
using Game.Simulation.Map;
using Game.Ui.Foundation.Buttons;
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Foundation.Features;
using Game.Ui.Foundation.Prompts;
using Game.Ui.Foundation.ViewBuilding;
using Game.Ui.Locations.Bonuses;
using Game.Ui.Locations.Desks;
using Game.Ui.Locations.Grades;
using Game.Ui.Locations.Learning;
using Game.Ui.Locations.Rooms;
using Game.Ui.Meta.Bonuses;
using GameLogic.Utils.Enums;
using IntegerMath;
using static Game.Tests.Ui.Locations.RoomDialogDriving;

namespace Game.Tests.Ui.Locations;

public sealed class LearningDialogTests
{
    private const string First = "Location_01";
    /// <summary>
    /// This is the node name of the button that buys a level, used wherever a test taps it by name.
    /// </summary>
    private const string Upgrade = "LearningLocationUpgradeButton";

    [Fact]
    public void Each_purchase_gives_what_was_shown_and_survives_a_restart()
    {
        using var game = Open(School(First));
        var room = game.LearningRoom(First);
        var fee = room.GetSuccessfulProcessReward();
        // The texts are taken before the purchase, because the gain in brackets is a promise that
        // the new fee has to keep.
        var shown = game.Texts<WidgetLearningLocationProgressBlock>();

        game.Tap(Upgrade);
        game.Tap("LearningLocationBuySlotButton");
        game.TapBuy<WidgetProcessDurationUpgrade>();

        // The difference is measured after all three purchases, so it matches the promised gain
        // only if the seat and the speed leave the fee alone.
        Assert.Contains($"(+{room.GetSuccessfulProcessReward() - fee})", shown);
        Assert.Contains("Lvl 2", game.Texts<WidgetLearningLocationProgressBlock>());
        var seats = room.LearningDef.Slots.Count;
        Assert.Contains($"Seats 3/{seats}", game.Texts<WidgetSlotsView>());
        var celebrating = game.Views<WidgetSlotView>()
            .Select(seat => seat.Node.Find("UnlockEffect")!.ActiveInHierarchy);
        // Two seats were owned at the start, so the purchase fills index 2, and only that seat may
        // show its effect.
        Assert.Equal(Enumerable.Range(0, seats).Select(seat => seat == 2), celebrating);

        game.Restart();
        var saved = game.LearningRoom(First).SpecificState;
        // Saved indexes count from zero: "Lvl 2" is stored as level index 1 and the first speed
        // upgrade as 1, while the seats are stored as a plain count of 3.
        Assert.Equal((1, 3, 1), (saved.LevelIndex, saved.SlotsCount, saved.LearningDurationIndex));
    }

    [Fact]
    public void Each_purchase_is_reported_as_a_spend_and_then_as_a_step_with_its_prestige()
    {
        using var game = Open(School(First));
        var room = game.LearningRoom(First);
        // Events sent while the game starts and the room opens are skipped by this count.
        var before = game.Analytics.Count;
        var prestige = game.Get<PrestigeController>();
        List<GameInteger> gains = [];
        var last = prestige.FloorPrestige;

        game.Tap("LearningLocationBuySlotButton");
        // Prestige is read after each purchase and the base is moved forward, so each step is
        // compared with its own gain and not with the sum.
        gains.Add(prestige.FloorPrestige - last);
        last = prestige.FloorPrestige;
        game.TapBuy<WidgetProcessDurationUpgrade>();
        gains.Add(prestige.FloorPrestige - last);

        var reported = game
            .Analytics.Skip(before)
            .Where(sent => sent.Name is AnalyticsConstants.CurrencySpend or AnalyticsConstants.LevelStep)
            .Select(sent =>
                sent.Name == AnalyticsConstants.LevelStep
                    ? $"step {sent.Parameters["level_sub_name"]} {sent.Parameters["level_sub_type"]} {sent.Parameters["level_sub"]} {sent.Parameters["rating_change"]}"
                    : $"spend {sent.Parameters["placement"]} {sent.Parameters["item"]}"
            );
        // The list fixes the order too: each spend comes before its step. The step carries the new
        // total, 3 seats or speed level 2, and not the amount added.
        Assert.Equal(
            [
                "spend location_dialog Location_01_add_slot",
                $"step Location_01 add_slot 3 {gains[0]}",
                "spend location_dialog Location_01_upgrade_speed",
                $"step Location_01 upgrade_speed 2 {gains[1]}",
            ],
            reported
        );
        Assert.All(gains, gain => Assert.True(gain > 0));
        Assert.Equal(3, room.SpecificState.SlotsCount);
    }

    [Fact]
    public void Nothing_is_bought_without_the_money()
    {
        using var game = Open(School(First) with { Soft = 0 });
        game.Tap(Upgrade);
        game.Tap("LearningLocationBuySlotButton");

        Assert.Equal(0, game.CountSpends());
        // The room's dialog is still on top, so a tap without money neither spends nor opens
        // another dialog over it.
        Assert.IsType<DialogLearningLocation>(game.Get<ViewBuilderManager>().GetTopDialog());
    }

    [Fact]
    public void Holding_a_button_stops_at_the_last_step()
    {
        using var game = Open(School(First));
        // A seat card and a speed card behave alike: holding keeps buying until nothing is left,
        // then the button hides and the card reads MAX.
        foreach (var card in (Component[])[game.View<WidgetSlotsView>(), game.View<WidgetProcessDurationUpgrade>()])
        {
            var button = card.Node.GetInChildren<WidgetBuyButton>()!.ButtonRect;
            game.Hold(button, 6);
            Assert.False(button.ActiveInHierarchy);
            Assert.Contains("MAX", TestGame.TextsOf(card.Node));
        }
        var room = game.LearningRoom(First);
        Assert.Equal(room.LearningDef.Slots.Count, room.SpecificState.SlotsCount);
    }

    [Fact]
    public void Arrows_step_through_bought_rooms_and_closing_returns_the_zoom()
    {
        using var game = TestGame.Start(School("Location_02"));
        // The zoom is read before the room is tapped, since opening the dialog changes it.
        var zoom = Camera.Main!.OrthographicSize;
        game.TapRoom(First);
        var dialog = game.View<DialogLearningLocation>();

        foreach (
            var (arrow, room) in ((string, string)[])
                [("PreviousRoom", First), ("NextRoom", "Location_02"), ("NextRoom", "Location_02")]
        )
        {
            game.Tap(arrow);
            Assert.Equal(room, dialog.LocationId);
        }
        game.Settle();
        Assert.NotEqual(zoom, Camera.Main.OrthographicSize);

        game.Back();
        // The camera rests on the room shown last and not on the one first tapped, while the zoom
        // returns to its old value within 0.01.
        game.AssertCameraOn(game.Get<MapController>().ViewsMap["Location_02"].PivotVisualCenter);
        Assert.Equal(zoom, Camera.Main.OrthographicSize, 0.01f);
    }

    [Fact]
    public void A_reused_dialog_keeps_nothing_of_the_room_before()
    {
        using var game = Open(School("Exam_01"));
        var before = Knobs(game);
        game.Tap(Upgrade);
        game.TapBuy<WidgetProcessDurationUpgrade>();
        game.Settle();
        // Both gauges have to move first. Otherwise the comparison with the next room would pass
        // even if nothing were reset.
        Assert.All(Knobs(game).Zip(before), pair => Assert.NotEqual(pair.First, pair.Second));

        game.Tap("NextRoom");
        // Nothing settles between the arrow and this check beyond the frame in Knobs, so the
        // gauges must jump to the untouched room's position and not glide there.
        Assert.Equal(before, Knobs(game));

        game.Tap("LearningLocationCloseButton");
        game.Settle();
        game.TapRoom("Exam_01");
        game.Tap(Upgrade);
        // The tap must raise the exam and not the room shown earlier. The exam has no bonus
        // folders, arrow to a next room or information button, so these must be gone from the
        // reused dialog.
        Assert.Equal(1, game.ExamRoom("Exam_01").LevelIndex);
        Assert.False(game.IsOpen<WidgetBonusBlock>());
        Assert.DoesNotContain(
            game.Views<WidgetButton>(),
            button => button.Node.Name is "NextRoom" or "InformationButton"
        );
    }

    [Fact]
    public void A_new_grade_announces_its_bonus_and_opens_its_folder()
    {
        using var game = Open(School(First));
        var folder = game.Views<WidgetBonusBlock>()[0];
        game.Tap(folder);
        // Before the grade is reached, the folder ignores taps.
        Assert.False(game.IsOpen<DialogBonus>());

        while (!game.IsOpen<DialogIntroduceBonus>())
            game.Tap(Upgrade);
        game.Back();
        game.Settle();
        // Closing the announcement does not claim the bonus. The folder keeps its level text until
        // the claim button is pressed, and only then opens the bonus dialog.
        Assert.Contains("Lvl 10", TestGame.TextsOf(folder.Node));

        game.Tap("ClaimButton");
        Assert.Empty(TestGame.TextsOf(folder.Node));
        game.Tap(folder);
        Assert.Contains(game.Texts<DialogBonus>(), text => text.Contains("x1.5"));
    }

    [Fact]
    public void A_folder_without_a_bonus_of_the_next_room_stays_sealed()
    {
        using var game = Open(
            School("Location_02") with
            {
                Definitions = defs =>
                    defs.Floors.Map["Floor_1"].Locations.LearningLocations.Map["Location_02"].Bonuses.RemoveAt(4),
            }
        );
        var last = game.Views<WidgetBonusBlock>()[^1];
        // The folder does hold a bonus in the first room, so the null after the arrow proves that
        // the old one was let go.
        Assert.NotNull(last.Controller);

        game.Tap("NextRoom");
        game.Settle();
        Assert.Null(last.Controller);
        Assert.Contains(last.Node.GetAllInChildren<Image>(), image => image.Sprite?.Name == "Folder3");
        game.Tap(last);
        Assert.False(game.IsOpen<DialogBonus>() || game.IsOpen<DialogPaidBonus>());
        Assert.Equal("Location_02", game.View<DialogLearningLocation>().LocationId);
    }

    [Fact]
    public void A_held_button_stops_buying_when_a_bonus_is_announced_over_it()
    {
        using var game = Open(
            School(First) with
            {
                Definitions = defs =>
                    defs.Floors.Map["Floor_1"]
                        .Locations.LearningLocations.Map[First]
                        .Levels.ForEach(level => level.Prestige.Required = 0),
            }
        );
        var room = game.LearningRoom(First);

        game.Hold(game.View<WidgetLearningLocationProgressBlock>().WidgetUpgradeButton.ButtonRect, 10);

        Assert.Single(game.Views<DialogIntroduceBonus>());
        // The level stands exactly at the start of the second grade: one purchase more under the
        // open announcement would put it above.
        Assert.Equal(room.LearningDef.Grades[1].MinLevel, room.SpecificState.LevelNumber);
    }

    [Fact]
    public void A_paid_bonus_costs_its_price_and_raises_the_fee_at_once()
    {
        using var game = Open(School(First) with { Hard = 0 });
        var room = game.LearningRoom(First);
        // The last modifier of the room belongs to the last folder, which the next line taps.
        var bonus = room.LeveledModifiers[^1];
        game.Tap(game.Views<WidgetBonusBlock>()[^1]);
        game.TapBuy<DialogPaidBonus>();
        game.View<DialogResourcesShortage>();
        Assert.False(bonus.IsUnlocked);
        game.Settle();
        // Back closes the shortage prompt and leaves the bonus dialog open for the second attempt.
        game.Back();

        // The wallet receives exactly the price, so a balance of zero at the end shows that the
        // full price was taken.
        game.Wallet.Receive(bonus.Def.Price);
        game.TapBuy<DialogPaidBonus>();
        game.Tap("ClaimButton");

        Assert.Equal(0, game.Hard);
        Assert.Equal(1, game.CountSpends("location_bonus_dialog", "Location_01_purchase_bonus"));
        Assert.Contains("Installed", game.Texts<DialogPaidBonus>());
        Assert.Contains(
            game.Texts<WidgetLearningLocationProgressBlock>(),
            text => text.EndsWith($"> {room.GetSuccessfulProcessReward()}")
        );
    }

    [Fact]
    public void The_fee_follows_the_manager_of_this_room()
    {
        using var game = Open(School(First, progress: 0.3));
        var managers = game.Get<ManagersController>();
        var alone = game.Texts<WidgetLearningLocationProgressBlock>();

        // A card is added first so that the manager is owned before being assigned to place 0 of
        // this room.
        managers.AddManagerCards(managers.SortedIds[0], 1, "test");
        managers.AddManagerToLocation(managers.SortedIds[0], game.Floor.Id, First, 0);
        Assert.NotEqual(alone, game.Texts<WidgetLearningLocationProgressBlock>());

        managers.RemoveManagerFromLocation(game.Floor.Id, First, 0);
        // Removing the manager must bring back exactly the earlier texts, so no part of the
        // manager's effect may stay in the fee.
        Assert.Equal(alone, game.Texts<WidgetLearningLocationProgressBlock>());
    }

    [Fact]
    public void The_success_rate_appears_the_moment_its_feature_opens()
    {
        using var game = Open(
            School(First) with
            {
                State = (state, defs) =>
                {
                    // Setting State replaces the one that School supplied, so the usual build is
                    // called here, and the save point is removed after it.
                    BuiltSchool.UpTo(First)(state, defs);
                    // The exam's lesson is the one that opens the success rate.
                    state.Tutorials.LineSavePoints.Remove("Exam");
                },
            }
        );
        // A text ending in a percent sign stands for the success rate. It must be absent first, or
        // the check after unlocking would prove nothing.
        Assert.DoesNotContain(game.Texts<WidgetLearningLocationProgressBlock>(), text => text.EndsWith('%'));

        game.Get<UnlockFeatureService>().HandleUnlockFeatureTutorialStep(LockedFeatureTags.LocationSuccessRate);
        Assert.Contains(game.Texts<WidgetLearningLocationProgressBlock>(), text => text.EndsWith('%'));
    }

    [Fact]
    public void The_dossier_lists_the_later_grades_and_rounds_its_bonus()
    {
        using var game = Open(
            School(First, progress: 0.6) with
            {
                Definitions = defs =>
                    defs.Floors
                        .Map["Floor_1"]
                        .Locations
                        .LearningLocations
                        .Map[First]
                        .Bonuses[2]
                        .Modifiers[0]
                        .Modifier
                        .Delta = 0.3f,
            }
        );
        game.Tap("InformationButton");

        Assert.Contains("+30%", game.Texts<DialogLearningLocationInfo>());
        var locked = game.Views<WidgetLearningLocationGradeInfo>()
            .Select(row => row.Node.GetAllInChildren<Image>().Any(image => image.Grey));
        // At this progress the first three grades are reached and the fourth is not, so only its
        // row contains a grey image.
        Assert.Equal([false, false, false, true], locked);
    }

    [Fact]
    public void A_closed_dialog_lets_go_of_its_rooms_pictures()
    {
        using var game = TestGame.Start(School("Exam_01", progress: 0.6));
        var (exam, registry) = (game.ExamRoom("Exam_01").LearningDef, game.DeskRoom("Registry").SpecificDef);
        // The icons of the room's bonuses are what its dossier shows, so they are the pictures to
        // look for in the third case.
        var bonuses = game.LearningRoom(First).LeveledModifiers.Select(bonus => bonus.Def.Icon);

        foreach (
            var (room, open, pictures) in ((string, Func<List<Component>>, IEnumerable<string>)[])
                [
                    ("Exam_01", () => [game.View<WidgetLearningLocation>()], [exam.Icon]),
                    (
                        "Registry",
                        () => [game.View<DialogIndependentSlotsLocation>()],
                        [registry.Icon, registry.SlotIcon]
                    ),
                    (First, OpenDossier, bonuses),
                ]
        )
        {
            game.TapRoom(room);
            game.Settle();
            // The views are kept past the closing, because the second check looks at the same
            // objects after they have left the screen.
            var views = open();
            // At least one picture has to be visible while the dialog is open, or its absence
            // after closing would mean nothing.
            Assert.Contains(Shown(views), pictures.Contains);

            game.Back();
            game.Settle();
            Assert.DoesNotContain(Shown(views), pictures.Contains);
        }

        // Opens the dossier over the room's dialog and returns its grade rows, which hold the
        // bonus pictures.
        List<Component> OpenDossier()
        {
            game.Tap("InformationButton");
            return [.. game.Views<WidgetLearningLocationGradeInfo>()];
        }

        static IEnumerable<string> Shown(List<Component> views) =>
            views.SelectMany(view => view.Node.GetAllInChildren<Image>()).Select(image => image.Sprite?.Name ?? "");
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it. The dialog has settled, so
    /// positions and texts can be compared at once.
    /// </summary>
    private static TestGame Open(TestGameOptions options)
    {
        var game = TestGame.Start(options);
        game.TapRoom(First);
        game.Settle();
        return game;
    }

    /// <summary>
    /// Returns the screen positions of the gauge knobs, the level block first and the speed card
    /// second, so two results can be paired by index. A frame runs first to bring the gauges up to
    /// date, and rounding to whole units hides tiny differences between floats.
    /// </summary>
    private static List<Vector2> Knobs(TestGame game)
    {
        game.Step();
        Component[] gauges =
        [
            game.View<WidgetLearningLocationProgressBlock>(),
            game.View<WidgetProcessDurationUpgrade>(),
        ];
        return
        [
            .. gauges
                .SelectMany(gauge => gauge.Node.Subtree())
                .OfType<RectNode>()
                .Where(node => node.Name == "Knob")
                .Select(knob => Vector2.Round(knob.ScreenCenter)),
        ];
    }
}
