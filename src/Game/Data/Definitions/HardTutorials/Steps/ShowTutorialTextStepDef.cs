/*
 * Shows a text without a mentor in the named rect transform; a tap hides it only when HideOnTap is
 * set.
 */
namespace Definitions.HardTutorials.Steps;

public sealed class ShowTutorialTextStepDef : ITutorialStepDef
{
    public string SpeechLabelKey { get; set; } = null!;
    public string TextRectTransform { get; set; } = null!;
    public bool HideOnTap { get; set; }
}
