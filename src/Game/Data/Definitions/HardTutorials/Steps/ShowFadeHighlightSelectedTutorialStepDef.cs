/*
 * Fades in around the elements listed in Selected; HideFadeHighlightSelectedTutorialStepDef is its
 * counterpart.
 */
namespace Definitions.HardTutorials.Steps;

public sealed class ShowFadeHighlightSelectedTutorialStepDef : ITutorialStepDef
{
    public string[] Selected { get; set; } = null!;
    public bool FadeInImmediate { get; set; }
}
