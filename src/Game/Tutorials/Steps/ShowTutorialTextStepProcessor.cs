/*
 * Shows a text over a registered rect and, if it hides on tap, waits for the tap and closes it.
 */
using Game.Tutorials.Hard;

namespace Game.Tutorials.Steps;

public sealed class ShowTutorialTextStepProcessor(
    HardTutorialDialogController dialogController,
    ShowTutorialTextStepDef stepDef
) : ITutorialStepProcessor
{
    public string AnalyticsName => $"ShowTutorialText_{stepDef.SpeechLabelKey}";

    public IEnumerator Process()
    {
        var skipped = false;
        // Resolved once with no waiting, so the rect must be registered before the step starts.
        var element = DependencyScope.Tutorial.Resolve<RectNode>(stepDef.TextRectTransform);
        dialogController.ShowText(element, stepDef.SpeechLabelKey, stepDef.HideOnTap, () => skipped = true);
        // The text outlives the step here, until CloseText is called elsewhere.
        if (!stepDef.HideOnTap)
            yield break;
        while (!skipped)
            yield return null;
        dialogController.CloseText();
    }
}
