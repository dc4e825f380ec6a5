/*
 * Checks the help a player gets with a quest: the pointer, the dialog it opens and the hint that
 * waits on a button. QuestsHelpController performs the help for a quest, and the tests then tap
 * where it points, read the hint or look for a pointer or dialog. The hints live in static fields
 * of QuestSoftTutorial and of the room views, so they outlive a single game and have to be reset
 * where a test depends on them.
 */
using Definitions.Currencies;
using Definitions.Quests;
using Definitions.Quests.Types;
using Game.Progression.Quests;
using Game.Progression.Quests.Kinds;
using Game.Progression.SeasonPass;
using Game.Scenes.Town;
using Game.Tests.Content;
using Game.Tutorials.Overlays;
using Game.Tutorials.Pointers;
using Game.Ui.Foundation.Features;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Foundation.Standard;
using Game.Ui.Foundation.ViewBuilding;
using Game.Ui.Locations.Catering;
using Game.Ui.Locations.Desks;
using Game.Ui.Locations.Learning;
using Game.Ui.Meta.QuestHints;
using Game.World.Pedestrians;
using GameLogic.Utils.Enums;

namespace Game.Tests.Progression.Quests;

public class QuestHelpTests
{
    private const string HelpButton = "QuestHelpButton";

    /// <summary>
    /// Builds a game whose chain is this one quest, with enough soft currency that price does not
    /// get in the way. Without builtUpTo, no prepared state is passed.
    /// </summary>
    private static TestGame Start(QuestDef quest, string? builtUpTo = null) =>
        TestGame.Start(
            QuestChainTests.WithChain(quest) with
            {
                Soft = 1_000_000_000_000_000,
                State = builtUpTo is null ? null : BuiltSchool.UpTo(builtUpTo),
            }
        );

    public static TheoryData<string> RoomQuests => [.. Purchases.Keys];

    /// <summary>
    /// Builds new definitions at each access, which matters because WithChain writes a reward into
    /// those it is given. The keys double as the names of the test cases.
    /// </summary>
    private static Dictionary<string, QuestDef> Purchases =>
        new()
        {
            ["level"] = new LearningLocationLevelQuestDef { LocationId = "Location_02", Level = 9 },
            ["exam speed"] = new LearningLocationProcessingLevelQuestDef { LocationId = "Exam_01", Level = 3 },
            ["seat"] = new LocationSlotsAmountQuestDef { LocationId = "Location_01", Amount = 4 },
            ["desk"] = new LocationSlotsAmountQuestDef { LocationId = "Registry", Amount = 2 },
            ["desk level"] = new IndependentSlotLevelQuestDef
            {
                LocationId = "Wardrobe",
                SlotNumber = 1,
                Level = 3,
            },
            ["bed"] = new BuyDormitorySlotsQuestDef { DormitoryId = "Dormitory_01", SlotsAmount = 3 },
            ["table"] = new BuySlotsCanteenQuestDef { LocationId = "Canteen_01", SlotsAmount = 3 },
            ["dish"] = new BuyItemsCanteenQuestDef { LocationId = "Canteen_01", ItemsAmount = 3 },
            ["snack"] = new BuyItemsVendingMachineQuestDef { LocationId = "Vending_01", ItemsAmount = 3 },
        };

    [Theory]
    [MemberData(nameof(RoomQuests))]
    public void Tapping_where_the_help_points_makes_progress(string name)
    {
        using var game = Start(Purchases[name], builtUpTo: "Canteen_01");
        var quest = game.Get<QuestsController>().Current!;
        var before = quest.GetCurrentProgress();
        Node? target = null;
        // The event hands over the node the help has chosen, which is the only way the test learns
        // where to tap.
        game.Get<QuestsHelpController>().QuestHelpPerformed += node => target = node;

        game.Tap(HelpButton);
        game.Run(2);
        // The position is projected only after the run above, because the screen point depends on
        // where the camera stands by then. Tapping the screen rather than the node also shows that
        // the target can really be hit.
        game.Hand.Tap(Camera.Main!.WorldToScreenPoint(target!.Position).AsVector2());
        game.Run(1.5);
        game.FollowHand();

        // Exactly one step is expected, so help that led to a different purchase, or to none,
        // fails.
        Assert.Equal(before + 1, quest.GetCurrentProgress());
    }

    /// <summary>
    /// A dormitory has no hint of this kind, so its row expects nothing to be armed.
    /// </summary>
    [Theory]
    [InlineData("Location_01", "learning", QuestTargetButton.SlotAmountUpgrade)]
    [InlineData("Canteen_01", "canteen", QuestTargetButton.ProcessingDurationUpgrade)]
    [InlineData("Vending_01", "vending", QuestTargetButton.ProcessingDurationUpgrade)]
    [InlineData("Dormitory_01", null, null)]
    public void Help_with_the_seats_of_a_room_arms_a_button_that_its_kind_of_room_has(
        string room,
        string? hintOf,
        QuestTargetButton? button
    )
    {
        using var game = Start(new LocationSlotsAmountQuestDef { LocationId = "Location_01", Amount = 4 });
        // The quest under test comes straight from the factory, with the room of the case, and
        // never joins the chain. The one passed to Start only gives the game a chain to run.
        var factory = game.Get<QuestsController>().Factory;
        (factory.Def, factory.State) = (new LocationSlotsAmountQuestDef { LocationId = room, Amount = 4 }, new());
        var quest = factory.Create();
        var hints = new Dictionary<string, QuestSoftTutorial>
        {
            ["learning"] = WidgetLearningLocation.QuestSoftTutorial,
            ["desks"] = DialogIndependentSlotsLocation.QuestSoftTutorial,
            ["canteen"] = DialogCanteenLocation.QuestSoftTutorial,
            ["vending"] = DialogVendingMachineLocation.QuestSoftTutorial,
        };
        // No case expects this value, so a hint that still holds it was not touched.
        const QuestTargetButton untouched = QuestTargetButton.LevelUpgrade;
        // Static fields may still hold what an earlier test left, so they are all set to known
        // values first. The slot index of 7 serves the same purpose for desks.
        foreach (var hint in hints.Values)
            hint.SoftTutorialTarget = untouched;
        (QuestSoftTutorial.ShouldShowSoftTutorial, DialogIndependentSlotsLocation.SoftTutorialSlotIndex) = (false, 7);

        game.Get<QuestsHelpController>().PerformQuestHelp(quest);

        // The target room is recorded even when no hint is armed, as for the dormitory.
        Assert.Equal(room, QuestSoftTutorial.SoftTutorialTargetLocationId);
        Assert.Equal(hintOf is not null, QuestSoftTutorial.ShouldShowSoftTutorial);
        // Only the hint of the matching kind may change; the others, including the one for desks,
        // must keep the marker.
        foreach (var (kind, hint) in hints)
            Assert.Equal(kind == hintOf ? button : untouched, hint.SoftTutorialTarget);
        // Only a room of desks counts its seats one by one.
        Assert.Equal(7, DialogIndependentSlotsLocation.SoftTutorialSlotIndex);
    }

    [Theory]
    [InlineData("Floor_1", "Location_01")]
    [InlineData("Floor_2", "Dormitory_01")]
    [InlineData("Floor_3", "Exam_02")]
    public void Help_for_every_shipped_quest_opens_a_dialog_or_points_at_something(string floor, string builtUpTo)
    {
        using var game = TestGame.Start(new TestGameOptions { Floor = floor, State = BuiltSchool.UpTo(builtUpTo) });
        game.FrameSeconds = 0.1f;
        // Waits until an infected pedestrian is out, so one is there when the help is asked for.
        game.Get<PedestriansStreamController>().Infected.IncreaseInfectedReserve(InfectionIds.Soft, 20);
        game.RunUntil(() => game.Get<PedestriansStreamController>().Infected.InfectedPedestrians.Count > 0, 120);
        var (help, pass) = (game.Get<QuestsHelpController>(), game.Get<SeasonPassController>());
        // Gathers quests from the floor's chain, the daily quests of the season pass and its goal
        // for daily visits.
        IQuest[] quests =
        [
            .. game.Get<QuestsController>().Items,
            .. pass.Quests.Quests.Select(daily => daily.Target),
            pass.Goals.DailyVisits,
        ];

        // The filter is evaluated as the loop advances, so a quest fulfilled along the way is
        // skipped when its turn comes.
        foreach (var quest in quests.Where(quest => quest.HasHelpOption && !quest.IsFullFilled))
        {
            help.PerformQuestHelp(quest);
            game.Run(2);
            var isPointing = game.Views<WidgetHardTutorialPointer>().Count > 0;
            Assert.True(
                isPointing || game.Get<ViewBuilderManager>().GetTopDialog() is not null,
                quest.GetAnalyticsName()
            );
            // Clears the dialogs, the hint and the pointer at the currency counter, then gives
            // them time to go. Anything left over would let the next quest pass without help of
            // its own.
            game.Get<ViewBuilderManager>().HideAllDialogs();
            QuestSoftTutorial.RequestStop();
            game.View<ScreenGame>().GetCurrencyCounter(CurrencyIds.Soft).HideHelpingPointer();
            game.Run(3);
        }
    }

    [Fact]
    public void An_idle_player_is_pointed_at_the_panel_until_a_tutorial_turns_that_off()
    {
        using var game = TestGame.Start(TestGameOptions.NewPlayer);
        var features = game.Get<UnlockFeatureService>();
        game.RunUntil(() => game.Tutorial.InProgress);
        game.FollowTutorial();
        game.Get<ViewBuilderManager>().HideAllDialogs();

        // The condition also does work: each check follows whatever tutorial is running. It holds
        // once no tutorial is in progress and the idle pointer is open.
        game.RunUntil(
            () =>
            {
                game.FollowTutorial();
                return !game.Tutorial.InProgress && game.IsOpen<DialogHardTutorialPressTargetRect>();
            },
            60
        );
        features.HandleUnlockFeatureTutorialStep(LockedFeatureTags.DisableQuestSoftTutorial);
        // Waits a second longer than the interval, so the pointer would have had time to return if
        // it were still enabled.
        game.Run(game.Defs.QuestsSettings.SoftTutorialInterval + 1);

        Assert.False(game.IsOpen<DialogHardTutorialPressTargetRect>());
    }

    [Fact]
    public void The_third_tap_elsewhere_disarms_a_hint()
    {
        using var game = Start(new ReceiveTotalSoftQuestDef { AccumulatedIncome = 1_000_000 });
        game.Get<QuestsHelpController>().PerformQuestHelp(game.Get<QuestsController>().Current!);
        // Gives the taps a target that has nothing to do with the quest.
        game.Get<ViewBuilderManager>().ShowConfirmation("", "Something harmless to tap");
        var seen = new List<(bool Pointer, bool Armed)>();
        // Over the park, where a tap in the corner finds nothing to open.
        game.LookAt(new(0, 0, TownPlan.Squares));

        for (var i = 0; i < 3; i++)
        {
            game.Tap<DialogConfirmation>("Container");
            // The first tap leaves pointer and hint in place, the second removes the pointer, and
            // the third disarms the hint as well.
            seen.Add((game.IsOpen<WidgetHardTutorialPointer>(), QuestSoftTutorial.ShouldShowSoftTutorial));
        }

        Assert.Equal([(true, true), (false, true), (false, false)], seen);
    }
}
