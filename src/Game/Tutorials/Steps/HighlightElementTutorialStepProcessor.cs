using Game.Tutorials.Hard;

namespace Game.Tutorials.Steps;

public sealed class HighlightElementTutorialStepProcessor(
    HardTutorialDialogController dialogController,
    HighlightElementTutorialStepDef stepDef
) : ITutorialStepProcessor
{
    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    private bool _clicked;

    public string AnalyticsName => $"Highlight_Ui_Element_{stepDef.ElementId}";

    public IEnumerator Process()
    {
        var target = StepRoutines.Find<RectNode>(stepDef.ElementId);
        yield return target;
        var overlay = _viewBuilder.ShowHardTutorialHighlightElement(target.Found, stepDef.ShowHand, HandleClick);
        using var open = dialogController.KeepOpen(overlay);
        dialogController.KeepSpeechClearOf(target.Found);
        if (stepDef.ShowFade)
            dialogController.ShowFade(immediate: false);
        using var lifted = stepDef.ShowFade ? dialogController.Lift(target.Found, overlay, out _) : null;

        yield return new CoroutineSystemWaitForSeconds(stepDef.NoSkipDurationS);
        while (stepDef.NeedForTapToSkip && !_clicked)
            yield return null;
        if (stepDef.ShowFade)
            yield return dialogController.HideFadeAndWaitForCompletion(immediate: false);
    }

    private void HandleClick() => _clicked |= !dialogController.TryStopSpeechOnEmptyClick();
}
