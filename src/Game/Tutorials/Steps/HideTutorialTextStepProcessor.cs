/*
 * Closes the tutorial text on the routine's first pass and ends without waiting.
 */
using Game.Tutorials.Hard;

namespace Game.Tutorials.Steps;

public sealed class HideTutorialTextStepProcessor(HardTutorialDialogController dialogController)
    : ITutorialStepProcessor
{
    public string AnalyticsName => "HideTutorialText";

    public IEnumerator Process() => StepRoutines.AtOnce(dialogController.CloseText);
}
