/*
 * Scrolls a scroll rect to an element, both found by id.
 */
namespace Definitions.HardTutorials.Steps;

public sealed class ScrollToElementStepDef : ITutorialStepDef
{
    public string ScrollRectId { get; set; } = null!;
    public string ElementId { get; set; } = null!;
}
