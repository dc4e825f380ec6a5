/*
 * Shows a mentor's speech, with an optional fade, and waits for a click if the step needs one. The
 * fade's hole target is awaited first, so nothing appears until it exists.
 */
using Game.Tutorials.Hard;

namespace Game.Tutorials.Steps;

public sealed class ShowTutorialSpeechStepProcessor(
    HardTutorialDialogController dialogController,
    ShowTutorialSpeechStepDef stepDef
) : ITutorialStepProcessor
{
    public string AnalyticsName => $"ShowTutorialSpeech_{stepDef.SpeechLabelKey}";

    public IEnumerator Process()
    {
        var hole = dialogController.FindHoleTarget(stepDef.FadeSettings);
        if (hole is not null)
            yield return hole;
        if (stepDef.FadeSettings is { } fade)
            dialogController.ShowFade(fade, hole?.Found, immediate: false);
        var skipped = false;
        dialogController.ShowDialogSpeech(
            () => skipped = true,
            stepDef.Mentor,
            stepDef.MentorReaction,
            stepDef.SpeechLabelKey,
            showIconNext: stepDef.NeedToWaitForClick
        );
        // Without NeedToWaitForClick the routine goes straight on in the same pass.
        while (stepDef.NeedToWaitForClick && !skipped)
            yield return null;
        // Otherwise the speech stays open for the steps that follow, though this step's fade is
        // hidden either way.
        if (stepDef.HideAfterClick)
            dialogController.CloseDialogSpeech();
        if (stepDef.FadeSettings is not null)
            dialogController.HideFade(immediate: false);
    }
}
