/*
 * Plays the tutorial lines of the shipped definitions and checks what they do for a player: the
 * first purchase, quitting at any step, the buttons pointed at, the promised outcome and the
 * features unlocked. For most tests TutorialStarts.Before builds a state in which the line can
 * begin and Trigger sets it off, then FollowTutorial plays it by doing what the hand shows. The
 * Lines theories read their names from the definitions, so a new line is picked up by itself,
 * while an outcome has to be added to Outcomes by hand.
 */
using Definitions.Currencies;
using Definitions.HardTutorials.Steps;
using Engine.Services;
using Engine.Video;
using Game.Progression.Boosters;
using Game.Progression.Quests;
using Game.Tests.Content;
using Game.Tutorials.Hard;
using Game.Tutorials.Overlays;
using Game.Tutorials.Speeches;
using Game.Tutorials.Targets;
using Game.Ui.Foundation.Features;
using Game.Ui.Foundation.Layers;
using Game.Ui.Foundation.ViewBuilding;
using GameLogic.Utils.Enums;

namespace Game.Tests.Tutorials;

/// <summary>The shipped lines, played by following the hand.</summary>
public sealed class TutorialLinesTests
{
    /// <summary>
    /// Keyed by line name. Each predicate must be false once the line has been triggered and true
    /// after it has been played. NextMission is phrased in the negative: it holds when the room's
    /// reward is no longer marked as received.
    /// </summary>
    private static readonly Dictionary<string, Func<TestGame, bool>> Outcomes = new()
    {
        ["FirstReward"] = game => game.Get<QuestsController>().CurrentIndex == 1,
        ["Boost"] = game => game.Get<AdsIncomeMultiplierController>().IsActive,
        ["SecondRoom"] = game => game.Room("Location_02").IsObtained,
        ["FirstManager"] = game => game.Managers.GetManagerByLocationId("Location_01") is not null,
        ["ManagerUpgrade"] = game => game.Managers.Map.Values.Any(manager => manager.State.GradeIndex > 0),
        ["FirstMission"] = game => game.MissionRoom("MissionRoom_01").IsMissionStarted,
        ["NextMission"] = game => !game.MissionRoom("MissionRoom_01").IsMissionRewardReceived,
    };

    /// <summary>
    /// Only the names go into the theory data; the test looks the predicate up again by key.
    /// </summary>
    public static TheoryData<string> LinesWithOutcomes => [.. Outcomes.Keys];
    public static TheoryData<string> Lines => [.. Shipped.Defs.HardTutorials.Lines.Keys];

    [Fact]
    public void A_new_player_makes_the_first_purchase_within_half_a_minute_of_the_film()
    {
        using var game = TestGame.Start(TestGameOptions.NewPlayer with { SendAnalytics = true });
        // Waits for the film to open and then to close, so that the half minute starts after it.
        game.RunUntil(game.IsOpen<VideoPlayer>);
        game.RunUntil(() => !game.IsOpen<VideoPlayer>());

        Assert.True(
            game.FollowTutorialUntil(
                () => game.DeskRoom("Registry").IndependentSlots[0].LevelIndex == 1,
                timeoutSeconds: 30
            )
        );
        // The first purchase comes in the middle of the introduction, so the rest of it is played
        // before the totals are checked.
        game.FollowTutorial();

        Assert.True(game.Tutorial.IsFirstTutorialCompleted);
        Assert.Equal(1, game.LearningRoom("Location_01").LevelIndex);
        Assert.Single(game.Analytics, sent => sent.Name == "tutorial_finish");
        var intro = Shipped.Defs.HardTutorials.Lines[TutorialLines.Introduction].Steps;
        // Steps are numbered before the finish step is filtered out, so its number stays a gap: if
        // it were at index 4, the events would run 4, 6. Comparing whole sequences also catches
        // events that are missing, doubled or out of order.
        Assert.Equal(
            intro
                .Index()
                .Where(step => step.Item is not SendTutorialFinishAnalyticsTutorialStepDef)
                .Select(step => $"{TutorialLines.Introduction} {step.Index + 1}"),
            game.Analytics.Where(sent => sent.Name == "tutorial")
                .Select(sent => $"{sent.Parameters["group"]} {sent.Parameters["step"]}")
        );
        // The introduction reports under "tutorial", so it must not show up among the
        // soft_tutorial events as well.
        Assert.DoesNotContain(
            game.Analytics,
            sent =>
                sent.Name == "soft_tutorial" && (string)sent.Parameters["tutorial_name"] == TutorialLines.Introduction
        );
        // With the line over, the ordinary way to upgrade has to work without the hand, from level
        // index 1 to 2.
        game.TapRoom("Location_01");
        game.Tap(TutorialElements.LearningLocationUpgradeButton);
        Assert.Equal(2, game.LearningRoom("Location_01").LevelIndex);
    }

    [Fact]
    public void The_press_that_skips_the_film_does_not_also_pass_over_the_first_words()
    {
        using var game = TestGame.Start(TestGameOptions.NewPlayer);
        game.RunUntil(game.IsOpen<VideoPlayer>);
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        // Held down until well after the first speech has opened, so that the release falls on the
        // speech rather than on the film.
        game.Hand.Press(middle);
        game.RunUntil(() => !game.IsOpen<VideoPlayer>());
        game.RunUntil(() => game.IsOpen<DialogTutorialSpeech>());
        game.Run(2);
        var first = string.Join(' ', game.Texts<DialogTutorialSpeech>());
        game.Hand.Release();
        game.Run(1);

        // A release that counted as a tap would have moved on to other words.
        Assert.Equal(first, string.Join(' ', game.Texts<DialogTutorialSpeech>()));
    }

    [Theory, MemberData(nameof(Lines))]
    public void Quitting_at_any_step_neither_locks_the_player_out_nor_loses_an_unlock(string line)
    {
        var steps = Shipped.Defs.HardTutorials.Lines[line].Steps;
        // Runs one past the last index. No step reaches that value, so the line is played to its
        // end and the quit comes after it. A finished line has no position, and comparing null
        // with quitAt gives false.
        for (var quitAt = 0; quitAt <= steps.Length; quitAt++)
        {
            using var game = TestGame.Start(TutorialStarts.Before(line, new()));
            // Coarser frames mean fewer of them, which matters when the line is replayed once for
            // each step.
            game.FrameSeconds = 0.25f;
            TutorialStarts.Trigger(game, line);
            game.FollowTutorialUntil(() => game.Tutorial.Position?.Step >= quitAt);

            game.Restart();
            // After a restart this line begins again only when the mission room is tapped, unless
            // it was already finished.
            if (line == "NextMission" && !IsFinished(game, line))
                game.TapRoom(TutorialElements.LocationMissionRoom1);
            game.Run(1);
            game.FollowTutorial();

            Assert.True(IsFinished(game, line), $"unfinished after quitting at step {quitAt}");
            // Looks only at features this line unlocks; others may rightly still be locked at this
            // stage of the game.
            Assert.Empty(
                LockedFeatures(game)
                    .Intersect(steps.OfType<UnlockFeatureTutorialStepDef>().Select(step => step.FeatureToUnlock))
            );
        }
    }

    [Theory, MemberData(nameof(Lines))]
    public void A_line_shows_every_button_it_names_opens_nothing_unasked_and_leaves_no_overlay_behind(string line)
    {
        using var game = TestGame.Start(TutorialStarts.Before(line, new()));
        TutorialStarts.Trigger(game, line);
        var views = game.Get<ViewBuilderManager>();
        var steps = game.Defs.HardTutorials.Lines[line].Steps;
        // Number of steps before the first one that asks for a click: speech, speech, click gives
        // 2, so steps 0 and 1 are watched.
        var stepsBeforeInput = steps
            .TakeWhile(step => step is not (ClickButtonTutorialStepDef or WorldSpaceInteractiveClickTutorialStepDef))
            .Count();
        // Taken after the trigger, so a dialog that belongs to the start of the line is not held
        // against it.
        var dialogAtStart = views.GetTopDialog();
        HashSet<int> pointedAt = [];

        // The predicate returns false on every path, so it never stops the play and serves only to
        // observe it.
        game.FollowTutorialUntil(() =>
        {
            if (game.Tutorial.Position is not var (_, step))
                return false;
            if (step < stepsBeforeInput)
                Assert.Same(dialogAtStart, views.GetTopDialog());
            // An overlay that is closing may belong to the previous step, so it does not count.
            // The set keeps one entry per step however many frames it is seen.
            if (
                steps[step] is ClickButtonTutorialStepDef
                && views.GetTopView(UiLayers.Tutorial) is DialogHardTutorialPressTargetRect { IsClosing: false }
            )
                pointedAt.Add(step);
            return false;
        });
        game.Step();

        Assert.False(game.Tutorial.InProgress, $"stuck at {game.Tutorial.Position}");
        Assert.Equal(steps.OfType<ClickButtonTutorialStepDef>().Count(), pointedAt.Count);
        Assert.Null(game.Get<ViewBuilderManager>().GetTopView(UiLayers.Tutorial));
    }

    [Theory, MemberData(nameof(LinesWithOutcomes))]
    public void Following_the_hand_does_what_the_mentor_says_with_no_advertisement(string line)
    {
        using var game = TestGame.Start(TutorialStarts.Before(line, new()));
        TutorialStarts.Trigger(game, line);
        // Makes sure the outcome is not already there, so that the line has to bring it about.
        Assert.False(Outcomes[line](game));

        // False means that the play ended without an advertisement ever being on screen.
        Assert.False(game.FollowTutorialUntil(() => Platform.Ads.Current is not null));
        game.Run(0.5);

        Assert.True(Outcomes[line](game));
    }

    [Fact]
    public void A_player_who_only_builds_rooms_and_ignores_every_quest_still_gets_every_feature()
    {
        using var game = TestGame.Start(TestGameOptions.NewPlayer);
        game.FrameSeconds = 0.1f;
        game.FollowTutorial();
        game.Wallet.Receive(CurrencyIds.Soft, long.MaxValue);

        // The limit of 200 rounds ends a run in which the dormitory is never reached; the check
        // after the loop then lists the features still locked.
        for (var round = 0; round < 200 && !game.Dormitory.IsObtained; round++)
        {
            // Sorting reads the open purchases in full before the first one is bought, so up to
            // ten of the cheapest are chosen from the same list, and rooms opened by them wait for
            // the next round.
            foreach (
                var purchase in game.OpenPurchases()
                    .Where(game.CanAfford)
                    .OrderBy(purchase => purchase.Price.Amount)
                    .Take(10)
            )
                purchase.Buy();
            SitThroughLessons(game);
        }

        Assert.Empty(LockedFeatures(game));
    }

    /// <summary>
    /// Plays any running line, closes the dialogs left over, and repeats while another line begins
    /// within 0.7 seconds, since closing a dialog or finishing a line may set off the next.
    /// </summary>
    private static void SitThroughLessons(TestGame game)
    {
        var views = game.Get<ViewBuilderManager>();
        do
        {
            game.FollowTutorial();
            while (views.GetTopDialog() is { } dialog)
            {
                views.CloseDialog(dialog);
                game.Step();
            }
        } while (game.TryRunUntil(() => game.Tutorial.InProgress, 0.7));
    }

    /// <summary>
    /// A line with no saved point gives null here and counts as unfinished.
    /// </summary>
    private static bool IsFinished(TestGame game, string line) =>
        game.State.Tutorials.LineSavePoints.GetValueOrDefault(line) == TutorialLines.FinishPointId;

    private static IEnumerable<LockedFeatureTags> LockedFeatures(TestGame game) =>
        Enum.GetValues<LockedFeatureTags>().Where(tag => !game.Get<UnlockFeatureService>().CheckIsFeatureUnlocked(tag));
}
