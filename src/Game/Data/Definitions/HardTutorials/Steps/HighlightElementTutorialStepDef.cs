/*
 * Highlights one element; the hand, the fade and the tap to skip are off unless set, and
 * NoSkipDurationS takes whole seconds.
 */
namespace Definitions.HardTutorials.Steps;

public sealed class HighlightElementTutorialStepDef : ITutorialStepDef
{
    public string ElementId { get; set; } = null!;
    public int NoSkipDurationS { get; set; }
    public bool NeedForTapToSkip { get; set; }
    public bool ShowHand { get; set; }
    public bool ShowFade { get; set; }
}
