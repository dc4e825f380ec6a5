/*
 * Highlights a UI element for a minimum time and, if the step asks, until a tap. The highlight
 * dialog reports taps to HandleClick, which sets the flag that Process polls.
 */
using Game.Tutorials.Hard;
using Game.Tutorials.Overlays;

namespace Game.Tutorials.Steps;

public sealed class HighlightElementTutorialStepProcessor(
    HardTutorialDialogController dialogController,
    HighlightElementTutorialStepDef stepDef
) : ITutorialStepProcessor
{
    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    private DialogHardTutorialHighlightElement? _dialogHardTutorialHighlight;
    private bool _clicked;

    public string AnalyticsName => $"Highlight_Ui_Element_{stepDef.ElementId}";

    public IEnumerator Process()
    {
        var target = StepRoutines.Find<RectNode>(stepDef.ElementId);
        yield return target;
        _dialogHardTutorialHighlight = _viewBuilder.ShowHardTutorialHighlightElement(
            target.Found,
            stepDef.ShowHand,
            HandleClick
        );
        using var open = dialogController.KeepOpen(_dialogHardTutorialHighlight);
        dialogController.KeepSpeechClearOf(target.Found);
        if (stepDef.ShowFade)
            dialogController.ShowFade(immediate: false);
        // Disposed before the dialog above, in reverse order of declaration, so the element leaves
        // the dialog before that closes. Both last until the fade has gone.
        using var lifted = stepDef.ShowFade
            ? dialogController.Lift(target.Found, _dialogHardTutorialHighlight, out _)
            : null;

        yield return new CoroutineSystemWaitForSeconds(stepDef.NoSkipDurationS);
        // A tap made during the wait above is remembered, so the step then ends without another.
        while (stepDef.NeedForTapToSkip && !_clicked)
            yield return null;
        if (stepDef.ShowFade)
            yield return dialogController.HideFadeAndWaitForCompletion(immediate: false);
    }

    /// <summary>
    /// A tap that TryStopSpeechOnEmptyClick uses up does not count, and once set the flag stays
    /// set.
    /// </summary>
    private void HandleClick() => _clicked |= !dialogController.TryStopSpeechOnEmptyClick();
}
