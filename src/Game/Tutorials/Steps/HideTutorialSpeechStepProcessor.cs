/*
 * Closes the tutorial speech when the routine is first advanced, not when Process is called.
 */
using Game.Tutorials.Hard;

namespace Game.Tutorials.Steps;

public sealed class HideTutorialSpeechStepProcessor(HardTutorialDialogController dialogController)
    : ITutorialStepProcessor
{
    public string AnalyticsName => "HideTutorialSpeech";

    public IEnumerator Process() => StepRoutines.AtOnce(dialogController.CloseDialogSpeech);
}
