/*
 * Asks for a press on the button with this id; EventType tells pointer down from a full click, and
 * an unset one is PointerDown.
 */
namespace Definitions.HardTutorials.Steps;

public sealed class ClickButtonTutorialStepDef : ITutorialStepDef
{
    public string ButtonId { get; set; } = null!;
    public float PointerRotationZ { get; set; }
    public TutorialPressEventType EventType { get; set; }
    public bool ShowFade { get; set; }
    public bool FadeOutImmediate { get; set; }
}
