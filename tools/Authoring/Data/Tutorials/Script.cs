using Definitions.HardTutorials;
using Definitions.HardTutorials.Conditions;
using Definitions.HardTutorials.Mentors;
using Definitions.HardTutorials.Steps;
using Game.Art.Props;
using Game.Tutorials.Hard;
using GameLogic.Utils.Enums;

namespace Authoring.Data.Tutorials;

/// <summary>Writes the steps of a line as the things that happen on screen.</summary>
internal sealed class Script
{
    public const string Mentor = "Nightjar";

    /// <summary>The hand's wrist lies to the left: for targets at the right edge.</summary>
    public const float FromLeft = 180;

    /// <summary>The hand comes down on the target: for those at the bottom edge.</summary>
    public const float FromAbove = 90;

    /// <summary>For the lower left corner.</summary>
    public const float FromRight = 85;

    private const float DialogClosingSeconds = 0.4f;

    private readonly List<ITutorialStepDef> _steps = [];

    public TutorialLineDef When(ITutorialConditionDef? condition) =>
        new() { Condition = condition, Steps = [.. _steps] };

    public Script Do(params IEnumerable<ITutorialStepDef> steps)
    {
        _steps.AddRange(steps);
        return this;
    }

    /// <summary>A speech that the player taps away.</summary>
    public Script Say(string text, ReactionType mood = ReactionType.Default, FadeSettingsDef? fade = null) =>
        Do(Speech(text, mood, waits: true, fade));

    /// <summary>A speech that stays while the player does what it asks, until the next one or <see cref="Hush"/>.</summary>
    public Script Ask(string text, ReactionType mood = ReactionType.Default) =>
        Do(Speech(text, mood, waits: false, null));

    public Script Hush() => Do(new HideTutorialSpeechStepDef());

    public Script Wait(float seconds) => Do(new WaitForSecondsTutorialStepDef { Seconds = seconds });

    public Script Unlock(params LockedFeatureTags[] features) =>
        Do(features.Select(feature => new UnlockFeatureTutorialStepDef { FeatureToUnlock = feature }));

    /// <summary>From here on the line is never played again, and all it unlocks counts as unlocked after a restart.</summary>
    public Script Finish() => Do(new SavePointTutorialStepDef { PointId = TutorialLines.FinishPointId });

    public Script LookAt(string target, float size = 10, float seconds = 0.8f) =>
        Do(
            new CameraMoveToTransformStepDef
            {
                TransformId = target,
                TargetOrthographicSize = size,
                MovementDurationSec = seconds,
            }
        );

    public Script Press(string button, float rotation = 0, bool fade = true) =>
        Do(
            new ClickButtonTutorialStepDef
            {
                ButtonId = button,
                PointerRotationZ = rotation,
                EventType = TutorialPressEventType.Click,
                ShowFade = fade,
            }
        );

    public Script Close(string button) => Hush().Press(button, FromLeft, fade: false).Wait(DialogClosingSeconds);

    public Script Tap(string target, float radius = 480, bool follow = false) =>
        Do(
            new WorldSpaceInteractiveClickTutorialStepDef
            {
                InteractiveId = target,
                CameraFollow = follow,
                FadeSettings = Spotlight(target, radius),
            }
        );

    /// <summary>Lights an element up while the mentor says what it is, until a tap anywhere.</summary>
    public Script Show(string element, string text, ReactionType mood = ReactionType.Default) =>
        Do(new ShowFadeHighlightSelectedTutorialStepDef { Selected = [element] })
            .Say(text, mood)
            .Do(new HideFadeHighlightSelectedTutorialStepDef());

    public static FadeSettingsDef Spotlight(string target, float radius) =>
        new()
        {
            ShowHole = true,
            TargetId = target,
            HoleRadius = radius,
            HoleTargetYOffset = 70,
        };

    private static ShowTutorialSpeechStepDef Speech(
        string text,
        ReactionType mood,
        bool waits,
        FadeSettingsDef? fade
    ) =>
        new()
        {
            Mentor = Mentor,
            MentorReaction = mood,
            SpeechLabelKey = $"Tutorial_{text}",
            NeedToWaitForClick = waits,
            FadeSettings = fade,
        };
}
