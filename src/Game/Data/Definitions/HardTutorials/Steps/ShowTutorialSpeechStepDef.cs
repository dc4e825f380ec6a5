/*
 * Shows a mentor's speech. Mentor names an entry of HardTutorialsDef.Mentors and MentorReaction
 * picks its look; with no flags set, the step neither waits for a click nor hides after one.
 */
namespace Definitions.HardTutorials.Steps;

public sealed class ShowTutorialSpeechStepDef : ITutorialStepDef
{
    public string Mentor { get; set; } = null!;
    public ReactionType MentorReaction { get; set; }
    public string SpeechLabelKey { get; set; } = null!;
    public FadeSettingsDef? FadeSettings { get; set; }
    public bool NeedToWaitForClick { get; set; }
    public bool HideAfterClick { get; set; }
}
