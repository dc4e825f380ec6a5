/*
 * Makes the camera follow a transform, with an optional fade and an optional mentor speech in the
 * same step. The Speech settings matter only when ShowSpeech is set, and a null FadeSettings means
 * that the step defines no fade.
 */
namespace Definitions.HardTutorials.Steps;

public sealed class CameraFollowTransformTutorialStepDef : ITutorialStepDef
{
    public string TransformId { get; set; } = null!;
    public float ZoomDurationSec { get; set; }
    /// <summary>
    /// A separate time from FollowDurationSec: it covers the part of the following that can't be
    /// skipped.
    /// </summary>
    public float NoSkipFollowDurationSec { get; set; }
    public float FollowDurationSec { get; set; }
    public float TargetOrthographicSize { get; set; } = 11;
    public FadeSettingsDef? FadeSettings { get; set; }
    public bool ShowSpeech { get; set; }
    public string SpeechMentor { get; set; } = null!;
    public ReactionType SpeechMentorReaction { get; set; }
    public string SpeechLabelKey { get; set; } = null!;
    public bool SpeechHideFadeAfterEnd { get; set; }
    public bool SpeechSkipFinishTheStep { get; set; }
}
