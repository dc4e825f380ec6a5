/*
 * Tests the scripted tutorial engine inside a running TestGame, mostly with small hand-made lines
 * of steps. Prepare adds a line called Trial to the definitions and the save state, and Play also
 * starts it and runs 0.3 seconds. A test then acts through game.Hand, game.Run or FollowTutorial
 * and reads the result from open views, locked tags, analytics or the line's position. Tests that
 * need no line, such as those for conditions, the typer and the characters scene, start a plain
 * game instead. Time moves only when a test runs or steps the game, so the order of those calls
 * decides what has had a chance to happen.
 */
using AppSystems.Localization;
using Definitions.Currencies;
using Definitions.HardTutorials;
using Definitions.HardTutorials.Conditions;
using Definitions.HardTutorials.Steps;
using Definitions.Quests;
using Engine.Ui;
using Engine.Video;
using Framework.Sound;
using Game.App;
using Game.Art.Props;
using Game.Progression.Reviews;
using Game.Progression.SeasonPass;
using Game.Tutorials.Hard;
using Game.Tutorials.Overlays;
using Game.Tutorials.Pointers;
using Game.Tutorials.Skits;
using Game.Tutorials.Soft;
using Game.Tutorials.Speeches;
using Game.Tutorials.Targets;
using Game.Ui.Foundation.Layers;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Foundation.Prompts;
using Game.Ui.Foundation.ViewBuilding;
using Game.Ui.Locations.Desks;
using Game.Ui.Locations.Managers;
using Game.Ui.Meta.SeasonPass.Dialogs;
using Game.World.Overheads;
using GameLogic.Utils.Constants;
using GameLogic.Utils.Enums;

namespace Game.Tests.Tutorials;

public sealed class TutorialEngineTests
{
    private const string Line = "Trial";
    private const string Mentor = "Nightjar";
    private const string Words = "Tutorial_Welcome";

    /// <summary>
    /// Stores the finish point as the line's save point, which is what later marks the line as
    /// completed.
    /// </summary>
    private static readonly SavePointTutorialStepDef Finish = new() { PointId = TutorialLines.FinishPointId };

    /// <summary>
    /// Reported steps count from 1. The load point "Middle" sits at index 1, so resuming there
    /// reports 2 first, and Office is no longer locked because its unlock lies behind. "Unknown"
    /// matches no load point, so the line begins at step 1 with both features locked.
    /// </summary>
    public static TheoryData<string, int, LockedFeatureTags[]> SavedPoints =>
        new()
        {
            { "Middle", 2, [LockedFeatureTags.RateUs] },
            { "Unknown", 1, [LockedFeatureTags.Office, LockedFeatureTags.RateUs] },
        };

    [Theory, MemberData(nameof(SavedPoints))]
    public void A_line_resumes_at_its_load_point_and_keeps_only_what_lies_ahead_locked(
        string saved,
        int firstReported,
        LockedFeatureTags[] locked
    )
    {
        using var game = Prepare(
            [
                Unlock(LockedFeatureTags.Office),
                new LoadPointTutorialStepDef { PointId = "Middle" },
                Unlock(LockedFeatureTags.RateUs),
                Finish,
            ],
            saved
        );
        // Read before the line starts, so the locks follow from the saved point alone. Order sorts
        // by enum value, so the expected arrays must be in that order too.
        Assert.Equal(locked, game.Tutorial.CalculateLockedUiTags().Order());

        Assert.True(game.Tutorial.TryStartTutorial(Line));
        // A line that is already running refuses a second start.
        Assert.False(game.Tutorial.TryStartTutorial(Line));
        game.FollowTutorial();

        Assert.Equal($"{firstReported}", game.Analytics.First(sent => sent.Name == "soft_tutorial").Parameters["step"]);
        // Refused again, this time because the line has been played to its finish point.
        Assert.False(game.Tutorial.TryStartTutorial(Line));
        Assert.Empty(game.Tutorial.CalculateLockedUiTags());
    }

    [Fact]
    public void Cancelling_puts_a_lifted_button_back_closes_the_overlays_resumes_the_hints_and_ends_the_line_once()
    {
        // The speech does not wait for a click, so within Play's 0.3 seconds the line has moved on
        // to the button step, with the speech and the fade both there to be cleaned up.
        using var game = Play(
            Speech(waits: false),
            new ClickButtonTutorialStepDef { ButtonId = TutorialElements.ManagersButton, ShowFade = true }
        );
        var button = DependencyScope.Tutorial.Resolve<RectNode>(TutorialElements.ManagersButton);
        var ends = 0;
        game.Tutorial.TutorialEnded += () => ends++;
        var screen = game.View<ScreenGame>();
        // Registers a hint that would normally appear by itself, so that its absence shows the
        // running line holding it back.
        game.Get<SoftTutorialController>()
            .RegisterTutorialData(screen, screen, "", new ReturnFromDialogSoftTutorialData());
        // One second more than the retry interval gives the hint a full chance to appear.
        game.Run(game.Defs.SoftTutorials.IntervalBetweenTryingSec + 1);
        Assert.False(game.IsOpen<WidgetSoftTutorialPointer>());
        // With ShowFade the button is lifted out of the screen onto the overlay, so it has no
        // ScreenGame among its parents until it is put back.
        Assert.Null(button.GetInParents<ScreenGame>());

        game.Tutorial.CancelCurrentTutorial();
        // The second cancel finds nothing running and must not raise TutorialEnded again, which
        // the count of 1 below checks.
        game.Tutorial.CancelCurrentTutorial();
        game.Step();

        Assert.Equal(1, ends);
        Assert.NotNull(button.GetInParents<ScreenGame>());
        Assert.Null(game.Get<ViewBuilderManager>().GetTopView(UiLayers.Tutorial));
        // The result is unused; the call itself checks that the hint is back.
        game.View<WidgetSoftTutorialPointer>();
    }

    [Fact]
    public void Only_a_press_that_starts_and_ends_on_the_button_gets_through()
    {
        // With the Click event type both press and release have to land on the button, so a drag
        // that touches it at only one end must not open anything.
        using var game = Play(
            new ClickButtonTutorialStepDef
            {
                ButtonId = TutorialElements.ManagersButton,
                EventType = TutorialPressEventType.Click,
            }
        );
        var button = DependencyScope.Tutorial.Resolve<RectNode>(TutorialElements.ManagersButton).ScreenCenter;

        // The step lets input through to its own button only, so a tap on a different one must be
        // swallowed.
        game.Hand.Tap(DependencyScope.Tutorial.Resolve<RectNode>(TutorialElements.NextFloorButton));
        game.Hand.Drag(button, Screen.Size / 2);
        game.Hand.Drag(Screen.Size / 2, button);
        // One check covers the stray tap and both drags, since any of them getting through would
        // have opened a dialog.
        Assert.Null(game.Get<ViewBuilderManager>().GetTopDialog());

        game.Hand.Tap(button);
        game.Run(0.5);
        Assert.True(game.IsOpen<DialogManagers>());
        Assert.False(game.Tutorial.InProgress);
    }

    [Fact]
    public void Dialogs_that_nobody_asked_for_wait_for_the_end_of_the_line()
    {
        // This speech waits for a click, so the line stays in progress while the dialogs below are
        // requested.
        using var game = Play(Speech());

        game.Get<StoreReviewsController>().TryShowRateUsOffer();
        game.Get<SeasonPassController>().Levels.SetShouldShowNewSeasonDialog(true);
        // An hour away adds another occasion for a dialog to come up unasked.
        game.StayAway(TimeSpan.FromHours(1));
        game.Run(2);
        Assert.Null(game.Get<ViewBuilderManager>().GetTopDialog());

        game.FollowTutorial();
        Assert.True(game.IsOpen<DialogRateUs>());
        // The rating dialog is open but covered by another one, so being open and being on top are
        // checked separately.
        Assert.NotEqual(typeof(DialogRateUs), game.Get<ViewBuilderManager>().GetTopDialog()?.GetType());
        Assert.False(game.IsOpen<DialogNewSeasonPass>());
        var views = game.Get<ViewBuilderManager>();
        // Closes whatever is on top until the season dialog appears. The loop also stops when no
        // dialog is left, and then the View call after it is what fails.
        while (views.GetTopDialog() is { } dialog and not DialogNewSeasonPass)
        {
            views.CloseDialog(dialog);
            // Gives the next waiting dialog time to open before the top one is read again.
            game.Run(0.6);
        }
        game.View<DialogNewSeasonPass>();
    }

    [Fact]
    public void A_dialog_that_slips_in_does_not_keep_the_tapped_room_from_opening()
    {
        using var game = Play(
            new CameraMoveToTransformStepDef { TransformId = "Registry" },
            new WorldSpaceInteractiveClickTutorialStepDef { InteractiveId = "Registry" }
        );

        // Opened after the line has started, so it lies over the world when the hand comes to tap
        // the room.
        game.Get<ViewBuilderManager>().ShowSchoolRating();
        game.FollowTutorial();

        Assert.IsType<DialogIndependentSlotsLocation>(game.Get<ViewBuilderManager>().GetTopDialog());
    }

    [Fact]
    public void A_dial_that_runs_out_before_the_tap_gives_way_to_the_next()
    {
        using var game = Play(
            new CameraMoveToTransformStepDef { TransformId = "Registry" },
            new ClickStudentProcessingSpriteStepDef { LocationId = "Registry" }
        );
        var desk = game.Room("Registry").Slots[0];
        // Counts finished services at the desk the hand points to, without any tap.
        var served = 0;
        desk.ProcessingEnded += (_, _) => served++;

        // Two endings mean that the dial first pointed at has run out. The line must still be
        // going and must be able to finish on a later dial.
        game.RunUntil(() => served == 2);
        Assert.True(game.Tutorial.InProgress);
        game.FollowTutorial();
    }

    [Fact]
    public void The_hand_waits_for_the_first_busy_desk_even_when_another_shows_its_dial_first()
    {
        // Prepared but not started, because both desks have to be busy before the line looks for a
        // dial.
        using var game = Prepare([
            new CameraMoveToTransformStepDef { TransformId = "Registry" },
            new ClickStudentProcessingSpriteStepDef { LocationId = "Registry" },
        ]);
        var registry = game.DeskRoom("Registry");
        // Obtains the further slot, so that there are two desks to choose between.
        registry.SlotBuyProcessor.Obtain();
        var (first, second) = (registry.Slots[0], registry.Slots[1]);
        game.SendStudents("Registry", 2);
        // The first desk needs more than 2 left on its processing time, so that it is still busy
        // when the line starts.
        game.RunUntil(() => first.IsProcessing && second.IsProcessing && first.ProcessTimeLeft > 2);
        // A lazy query: the check after the step goes through the sprites again instead of using a
        // stored list.
        var dials = game.Get<DynamicSpritesView>().DynamicSprites.OfType<SpriteSlotProcessing>();
        // As on a retry, which shows no dial.
        dials.Single(dial => dial.Slot == first).Remove();
        game.Step();
        Assert.DoesNotContain(dials, dial => dial.Slot == first);

        game.Tutorial.TryStartTutorial(Line);
        // Stops when the first desk is done or when the hand appears, whichever comes first. If
        // the click dialog is open at that moment, the hand has gone to the second desk's dial.
        game.RunUntil(() => !first.IsProcessing || game.IsOpen<DialogHardTutorialClickWorldSpaceInteractive>());
        Assert.False(game.IsOpen<DialogHardTutorialClickWorldSpaceInteractive>());
        game.FollowTutorial();
    }

    [Fact]
    public void A_text_that_is_already_open_takes_the_tap_of_the_next_step()
    {
        // Both steps show the same text in the same place, but only the second one hides on a tap.
        // The first leaves its text open, so the second has to take over an open view.
        using var game = Play(Text(hideOnTap: false), Text(hideOnTap: true));

        // The short timeout makes a tap that is lost on the open text fail the test quickly.
        game.FollowTutorial(timeoutSeconds: 2);

        static ShowTutorialTextStepDef Text(bool hideOnTap) =>
            new()
            {
                SpeechLabelKey = Words,
                TextRectTransform = TutorialElements.WidgetQuest,
                HideOnTap = hideOnTap,
            };
    }

    [Fact]
    public void The_first_tap_finishes_the_typing_and_a_second_mentor_brings_their_own_name()
    {
        // "Other" is the mentor added by Prepare, whose name label reads "Hold to skip". That text
        // showing up proves that the name changed with the speaker.
        using var game = Play(Speech(), Speech(mentor: "Other"));

        // The speech is still being typed, so this tap only completes the text and the line stays
        // at step 0.
        game.Hand.Tap(Screen.Size / 2);
        Assert.Equal(0, game.Tutorial.Position?.Step);
        Assert.Contains("Mrs Nightjar", game.Texts<DialogTutorialSpeech>());

        game.Hand.Tap(Screen.Size / 2);
        game.Step();
        Assert.Contains("Hold to skip", game.Texts<DialogTutorialSpeech>());
    }

    [Fact]
    public void The_typer_keeps_its_pace_and_leaves_the_label_alone_once_uninitialised()
    {
        using var game = TestGame.Start();
        var label = new Label();
        var typer = new SpeechTyper(label, symbolsPerSecond: 20);
        // Expected typing time: a label of 60 symbols at 20 per second would take 3 seconds.
        var seconds = game.Get<LocalizationService>().GetLabel(Words).Length / 20.0;

        typer.SetNextSpeech(Words);
        // Looks 0.2 seconds before the end and then 0.1 seconds after it, so typing that is
        // clearly too slow or too fast fails.
        game.Run(seconds - 0.2);
        Assert.True(typer.IsTyping);
        game.Run(0.3);
        Assert.False(typer.TryStopAndFinalize());

        typer.SetNextSpeech(Words);
        // About 10 symbols in, so there is still something to cut short. The first stop returns
        // true and the second false, as nothing is being typed any more.
        game.Run(0.5);
        Assert.True(typer.TryStopAndFinalize());
        Assert.False(typer.TryStopAndFinalize());

        // A pooled label goes on to its next owner.
        typer.SetNextSpeech(Words);
        typer.Uninit();
        // A marker value: if the typer were still running, it would overwrite it within the full
        // typing time that follows.
        label.VisibleCharacters = 3;
        game.Run(seconds);
        Assert.Equal(3, label.VisibleCharacters);
    }

    /// <summary>
    /// The first row plays an existing film and skips it by holding. The second names a film that
    /// does not exist and has to end without any input.
    /// </summary>
    [Theory]
    [InlineData("Film_Intro", true, false)]
    [InlineData("../../NoSuchFilm", false, true)]
    public void A_film_that_is_skipped_or_missing_gives_picture_and_sound_back(string key, bool hold, bool fails)
    {
        using var game = Prepare([new IntroVideoTutorialStepDef { VideoResourceKey = key }]);
        // The missing film is expected to report an error, which would otherwise count against the
        // test.
        game.AllowErrors = true;
        // Taken before the line starts, because the film may change what the camera draws and has
        // to restore this value.
        var mask = Camera.Main!.CullingMask;
        game.Tutorial.TryStartTutorial(Line);
        game.Run(0.2);
        // After 0.2 seconds an existing film has muted the master layer, while a missing one must
        // not leave it muted.
        Assert.Equal(!fails, game.Get<SoundService>().GetMuted(SoundService.Layers.Master));

        // Pressed and not released, since the film is skipped by holding rather than by a tap.
        if (hold)
            game.Hand.Press(Screen.Size / 2);
        game.Run(1.2);

        Assert.False(
            game.Tutorial.InProgress
                || game.IsOpen<VideoPlayer>()
                || game.Get<SoundService>().GetMuted(SoundService.Layers.Master)
        );
        Assert.Equal(mask, Camera.Main.CullingMask);
    }

    [Fact]
    public void A_hint_gives_way_to_a_touch_to_a_higher_hand_and_to_a_line()
    {
        // The line is only prepared here; it starts at the end of the test, once the hint has been
        // checked against touches and the other pointer.
        using var game = Prepare([Speech()]);
        var dialog = game.Get<ViewBuilderManager>().ShowSchoolRating();
        var hints = game.Get<SoftTutorialController>();
        var interval = game.Defs.SoftTutorials.IntervalBetweenTryingSec;
        hints.RegisterTutorialData(dialog, dialog, "Rating", new ReturnFromDialogSoftTutorialData());
        game.View<WidgetSoftTutorialPointer>();

        game.Hand.Tap(Screen.Size / 2);
        // The touch restarts the waiting time, so one second before the interval is over the hint
        // must still be hidden.
        game.Run(interval - 1);
        Assert.False(game.IsOpen<WidgetSoftTutorialPointer>());

        // A pointer shown by the tutorial itself outranks the hint, which must stop and then
        // return once that pointer is hidden.
        game.Tutorial.ShowPointerTutorial(dialog.RectNode, dialog.RectNode, 0, Vector3.Zero);
        game.Run(2);
        Assert.False(hints.InProgress);
        game.Tutorial.HidePointerTutorial();
        game.View<WidgetSoftTutorialPointer>();

        game.Tutorial.TryStartTutorial(Line);
        game.Run(interval + 1);
        Assert.False(game.IsOpen<WidgetSoftTutorialPointer>());
    }

    [Fact]
    public void Conditions_follow_the_live_game()
    {
        // The conditions below are judged against this state: exactly 100 soft currency and a
        // school built up to Exam_01.
        using var game = TestGame.Start(soft: 100, state: BuiltSchool.UpTo("Exam_01", progress: 1));
        ITutorialConditionDef here = new ConditionCurrentFloorDef { FloorId = "Floor_1" };
        // Names a room that does not exist, so it serves as the condition that is false, while the
        // one above is true.
        ITutorialConditionDef elsewhere = new ConditionLocationBuiltStateDef
        {
            FloorId = "Floor_2",
            LocationId = "NoSuchRoom",
        };
        (ITutorialConditionDef? Condition, bool Holds)[] cases =
        [
            (null, true),
            (Group(LogicOperatorType.And), true),
            (Group(LogicOperatorType.Or), false),
            (Group(LogicOperatorType.And, here, Group(LogicOperatorType.Or, elsewhere, here)), true),
            (Group(LogicOperatorType.And, here, elsewhere), false),
            (new ConditionEnoughCurrencyDef { CurrencyId = CurrencyIds.Soft, Amount = 100 }, true),
            (new ConditionEnoughCurrencyDef { CurrencyId = CurrencyIds.Soft, Amount = 101 }, false),
            (new ConditionEnoughCurrencyDef { Type = ConditionEnoughValueType.UpgradeStudentsStream }, false),
            (
                new ConditionExamLocationUnlockedGradeNumberDef
                {
                    FloorId = "Floor_1",
                    LocationId = "Exam_01",
                    GradeNumber = 2,
                },
                true
            ),
            (
                new ConditionExamLocationUnlockedLevelNumberDef
                {
                    FloorId = "Floor_1",
                    LocationId = "Exam_02",
                    LevelNumber = 2,
                },
                false
            ),
            (
                new ConditionIndependentSlotsUnlockedLevelNumberDef
                {
                    FloorId = "Floor_1",
                    LocationId = "Registry",
                    SlotNumber = 1,
                    LevelNumber = 2,
                },
                true
            ),
            (new ConditionDormitoryLocationBuiltStateDef { FloorId = "Floor_1", LocationId = "Dormitory_01" }, true),
            (new ConditionHaveLocationWithLearningDifficultyDef { FloorId = "Floor_1" }, true),
            (new ConditionHaveManagerCardDef(), false),
            (new ConditionQuestStatusDef { Number = 1, Status = QuestStatus.Started }, true),
            (new ConditionQuestStatusDef { Number = 1000 }, false),
            (new ConditionSessionPassNotHaveCollectedRewardsDef(), true),
        ];

        // No condition at all holds, an empty And holds and an empty Or does not. Nested groups
        // are worked out from the inside: here and (elsewhere or here) is true. The currency
        // amount is inclusive, so 100 is enough for 100 but not for 101. Assert.All checks the
        // whole table and reports each failing row.
        Assert.All(cases, row => Assert.Equal(row.Holds, HardTutorialHelper.CheckCondition(new(Line), row.Condition)));

        static TutorialConditionAggregatorDef Group(
            LogicOperatorType logic,
            params ITutorialConditionDef[] conditions
        ) => new() { LogicOperator = logic, Conditions = conditions };
    }

    [Fact]
    public void The_characters_scene_places_its_figures_by_the_screen_and_goes_with_its_dialog()
    {
        using var game = TestGame.Start();
        var dialog = game.Get<ViewBuilderManager>().ShowHardTutorialCharactersScene();
        var stage = game.View<HardTutorialCharactersSceneView>();

        // The call returns an iterator, so nothing happens until MoveNext runs it to its first
        // yield.
        dialog
            .SetCharacterActive(TutorialCharacter.Devil, true, new Vector2(10, 10), 4, useRelativePosition: true)
            .MoveNext();
        // Relative positions are percentages of the screen: (25, 75) has to end up at (0.25, 0.75)
        // in the viewport, which is checked after the 0.5 second move.
        dialog.MoveCharacter(TutorialCharacter.Devil, new Vector2(25, 75), 8, useRelativePosition: true, 0.5f);
        dialog.ShowSpeech(Mentor, Words, rightDirected: true, null);
        game.Run(0.6);

        var seen = stage.Camera.WorldToViewportPoint(stage.GetCharacterPosition(TutorialCharacter.Devil));
        Assert.Equal(0, Vector2.Distance(new(0.25f, 0.75f), seen.Xy()), 0.01);
        // The first call stops the speech while it is being typed; the second finds nothing left
        // to stop.
        Assert.True(dialog.TryStopSpeechOnEmptyClick());
        Assert.False(dialog.TryStopSpeechOnEmptyClick());
        game.Get<ViewBuilderManager>().CloseDialog(dialog);
        game.Run(0.1);
        // The stage is a view of its own, so closing the dialog has to take it down as well.
        Assert.True(stage.IsDestroyed);
    }

    private static UnlockFeatureTutorialStepDef Unlock(LockedFeatureTags feature) =>
        new() { FeatureToUnlock = feature };

    /// <summary>
    /// Waits for a click unless told otherwise, which lets a test hold the line at this step.
    /// </summary>
    private static ShowTutorialSpeechStepDef Speech(bool waits = true, string mentor = Mentor) =>
        new()
        {
            Mentor = mentor,
            SpeechLabelKey = Words,
            NeedToWaitForClick = waits,
        };

    /// <summary>
    /// The caller owns the returned game and must dispose it. The 0.3 seconds let steps that need
    /// no input pass and the first waiting one show its view.
    /// </summary>
    private static TestGame Play(params ITutorialStepDef[] steps)
    {
        var game = Prepare(steps);
        game.Tutorial.TryStartTutorial(Line);
        game.Run(0.3);
        return game;
    }

    /// <summary>
    /// The default save point matches no load point, so the line starts from its first step. The
    /// line and its group share one key. The extra mentor borrows the reactions of the existing one
    /// and differs only in name.
    /// </summary>
    private static TestGame Prepare(ITutorialStepDef[] steps, string saved = "Nowhere") =>
        TestGame.Start(
            new TestGameOptions
            {
                SendAnalytics = true,
                Definitions = defs =>
                {
                    var tutorials = defs.HardTutorials;
                    tutorials.Lines[Line] = new() { Steps = steps };
                    tutorials.LinesGroup[Line] = new() { Lines = [Line] };
                    tutorials.Mentors["Other"] = new()
                    {
                        NameLabel = "Film_HoldToSkip",
                        Reactions = tutorials.Mentors[Mentor].Reactions,
                    };
                },
                State = (state, _) => state.Tutorials.LineSavePoints[Line] = saved,
            }
        );
}
