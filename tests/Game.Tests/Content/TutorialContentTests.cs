/*
 * Checks the shipped tutorial data without playing it: how lines are grouped and finished, what
 * they unlock and buy, and whether the things they name exist. Steps are mostly gathered with
 * Shipped.All, which finds them at any depth and in the order in which they are listed, and
 * several checks depend on that order. The last test looks at neighbouring steps instead, because
 * some steps work only after a particular one.
 */
using Definitions.HardTutorials;
using Definitions.HardTutorials.Steps;
using Engine.Video;
using Game.Tutorials.Hard;
using Game.Tutorials.Targets;
using GameLogic.Utils.Constants;
using GameLogic.Utils.Enums;
using IntegerMath;

namespace Game.Tests.Content;

public sealed class TutorialContentTests
{
    private static readonly HardTutorialsDef Tutorials = Shipped.Defs.HardTutorials;

    private static TutorialLineDef Introduction => Tutorials.Lines[TutorialLines.Introduction];

    [Fact]
    public void Every_line_is_in_one_of_the_four_groups_and_finishes()
    {
        // The order of the groups does not matter, but strict makes an additional group fail as
        // well as a missing one.
        Assert.Equivalent(
            new[] { TutorialLines.Intro, TutorialLines.InGame, TutorialLines.AnyTime, TutorialLines.MissionReward },
            Tutorials.LinesGroup.Keys,
            strict: true
        );
        // Both sides are sorted but keep duplicates, so a line in two groups fails too: lines A
        // and B against groups [A] and [A, B] compare A, B with A, A, B.
        Assert.Equal(
            Tutorials.Lines.Keys.Order(),
            Tutorials.LinesGroup.Values.SelectMany(group => group.Lines).Order()
        );
        // Earlier save points may have any id; the last one has to be the finish. A line without a
        // save point fails as well, since Last throws on an empty sequence.
        Assert.All(
            Tutorials.Lines.Values,
            line =>
                Assert.Equal(TutorialLines.FinishPointId, Shipped.All<SavePointTutorialStepDef>(line).Last().PointId)
        );
    }

    /// <summary>
    /// Skip drops the enum's lowest value, so a step that unlocks that one fails the test. Sorting
    /// without removing duplicates is what catches a feature unlocked twice.
    /// </summary>
    [Fact]
    public void Every_feature_is_unlocked_exactly_once() =>
        Assert.Equal(
            Enum.GetValues<LockedFeatureTags>().Skip(1),
            Shipped.All<UnlockFeatureTutorialStepDef>(Tutorials).Select(step => step.FeatureToUnlock).Order()
        );

    [Fact]
    public void The_introduction_is_unconditional_saves_only_its_finish_and_buys_what_the_starting_cash_covers()
    {
        var floor = Shipped.Floor(Shipped.Defs.CommonSettings.FloorsOrder[0]);
        // Prices come from Levels[1], the second entry, and from the first slot beyond the initial
        // ones: with two slots to begin with, indexes 0 and 1 are there already and index 2 is the
        // one to buy.
        var lectures = floor.Locations.LearningLocations.Map[TutorialElements.Location1];
        // These three are what the progress reset undoes.
        Dictionary<string, GameInteger> prices = new()
        {
            [TutorialElements.IndependentSlotUpgradeButton] = floor
                .Locations
                .IndependentSlotsLocations
                .Map[TutorialElements.RegistryView]
                .Slots[0]
                .Levels[1]
                .Price
                .Amount,
            [TutorialElements.LearningLocationUpgradeButton] = lectures.Levels[1].Price.Amount,
            [TutorialElements.LearningLocationBuySlotButton] = lectures
                .Slots[lectures.InitialNumbersOfSlots]
                .Price
                .Amount,
        };
        // Each click counts as a purchase unless its id contains "Close". A new button in the
        // introduction therefore fails the comparison below until it has a price above.
        var purchases = Shipped
            .All<ClickButtonTutorialStepDef>(Introduction)
            .Select(step => step.ButtonId)
            .Where(id => !id.Contains("Close"));

        Assert.Equal([TutorialLines.Introduction], Tutorials.LinesGroup[TutorialLines.Intro].Lines);
        Assert.Null(Introduction.Condition);
        // As the last save point of each line is its finish, a single one means that nothing is
        // saved on the way.
        Assert.Single(Shipped.All<SavePointTutorialStepDef>(Introduction));
        // Compared in sequence, so the prices above have to be listed in the order in which the
        // introduction clicks the buttons.
        Assert.Equal(prices.Keys, purchases);
        // Only the initial cash is counted, not anything earned on the way; spending exactly all
        // of it is allowed.
        Assert.True(prices.Values.Aggregate((sum, price) => sum + price) <= floor.InitialSoftCurrencyAmount);
    }

    [Fact]
    public void Every_text_mentor_film_and_target_exists()
    {
        var speeches = Shipped.All<ShowTutorialSpeechStepDef>(Tutorials).ToList();
        // The film's subtitles and hint are text keys like the speeches, and a null among them is
        // reported as a missing key.
        var film = Film.Load("Films/Intro");
        Shipped.AssertTextsExist([
            .. speeches.Select(speech => speech.SpeechLabelKey),
            .. speeches.Select(speech => Tutorials.Mentors[speech.Mentor].NameLabel),
            .. Shipped.All<IntroVideoTutorialStepDef>(Tutorials).Select(step => step.VideoResourceKey),
            .. film.Shots.Select(shot => shot.Subtitle!),
            film.Hint!,
        ]);

        // A step kind without an arm here adds no targets, so a new kind that points at an element
        // goes unchecked until it gets one.
        var targets = Shipped
            .All<ITutorialStepDef>(Tutorials)
            .SelectMany(
                IEnumerable<string> (step) =>
                    step switch
                    {
                        ClickButtonTutorialStepDef click => [click.ButtonId],
                        EnableButtonSkipAdsStepDef skip => [skip.ButtonId],
                        WorldSpaceInteractiveClickTutorialStepDef tap => [tap.InteractiveId],
                        CameraMoveToTransformStepDef move => [move.TransformId],
                        CameraFollowTransformTutorialStepDef follow => [follow.TransformId],
                        ScrollToElementStepDef scroll => [scroll.ScrollRectId, scroll.ElementId],
                        ShowFadeHighlightSelectedTutorialStepDef show => show.Selected,
                        _ => [],
                    }
            );
        // Fade settings are looked up by their own type, wherever they are nested, so the arms
        // above need not know which steps carry them.
        Assert.Empty(
            targets
                .Concat(Shipped.All<FadeSettingsDef>(Tutorials).Select(fade => fade.TargetId))
                .Except(TutorialElements.AllTutorialElements)
        );
    }

    /// <summary>
    /// Looks at the steps listed directly in a line, where the index tells what comes before and
    /// after; steps nested inside others are not examined.
    /// </summary>
    [Fact]
    public void Steps_that_need_preparing_are_prepared() =>
        Assert.All(
            Tutorials.Lines.Values.Select(line => line.Steps),
            steps =>
            {
                foreach (var (index, step) in steps.Index())
                {
                    var before = steps[..index];
                    // The latest state change decides: a pause followed by a change to another
                    // state or for another location fails, and so does having no change before the
                    // step.
                    if (step is ClickStudentProcessingSpriteStepDef dial)
                        Assert.Equal(
                            (dial.LocationId, TutorialSlotProcessingState.Pause),
                            before
                                .OfType<ChangeSlotProcessingStateStepDef>()
                                .Select(change => (change.LocationId, change.State))
                                .Last()
                        );
                    // The reserve has to be raised by the step directly before; an earlier one
                    // does not count.
                    if (step is SpawnInfectedPedestrianStepDef)
                        Assert.IsType<IncreaseInfectedPedestrianReserveStepDef>(before[^1]);
                    // The wait must follow the closing click directly, and 0.3 seconds is just
                    // enough. A closing click at the end of a line fails, as there is no next step
                    // to read.
                    if (step is ClickButtonTutorialStepDef click && click.ButtonId.Contains("Close"))
                        Assert.True(steps[index + 1] is WaitForSecondsTutorialStepDef { Seconds: >= 0.3f });
                }
            }
        );
}
