/*
 * Ends the fade that highlights selected elements; the immediate variant must be asked for.
 */
namespace Definitions.HardTutorials.Steps;

public sealed class HideFadeHighlightSelectedTutorialStepDef : ITutorialStepDef
{
    public bool FadeOutImmediate { get; set; }
}
