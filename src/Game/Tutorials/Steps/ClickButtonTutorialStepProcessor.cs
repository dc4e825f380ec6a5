/*
 * Points the player at a UI button and waits for the press. Process finds the button, opens the
 * pointer dialog over it, and lifts the button into that dialog if a fade is up. The wait ends
 * with the click or when the button can no longer be pressed, then the button goes back to its
 * parent before the step's own fade is hidden.
 */
using Game.Tutorials.Hard;

namespace Game.Tutorials.Steps;

public sealed class ClickButtonTutorialStepProcessor(
    HardTutorialDialogController dialogController,
    ClickButtonTutorialStepDef stepDef
) : ITutorialStepProcessor
{
    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    private DialogBase? _tutorialClickDialog;
    private bool _clicked;

    public string AnalyticsName => $"ClickButton_{stepDef.ButtonId}";

    public IEnumerator Process()
    {
        var search = StepRoutines.Find<RectNode>(stepDef.ButtonId);
        yield return search;
        var target = search.Found;
        _tutorialClickDialog = _viewBuilder.ShowHardTutorialPressTargetRect(
            target,
            stepDef.EventType,
            () => _clicked = true,
            null,
            null,
            stepDef.PointerRotationZ
        );
        using var open = dialogController.KeepOpen(_tutorialClickDialog);
        if (stepDef.ShowFade)
            dialogController.ShowFade(immediate: false);
        while (_viewBuilder.GetTopDialog() is { AppearAnimationInProcess: true })
            yield return null;
        dialogController.KeepSpeechClearOf(target);

        HardTutorialRectProxySwapper? swapper = null;
        // HasAnyFade rather than ShowFade, since a fade left by an earlier step would cover the
        // button too. Without a fade nothing is lifted and swapper stays null.
        using (dialogController.HasAnyFade ? dialogController.Lift(target, _tutorialClickDialog, out swapper) : null)
        {
            while (!_clicked && CanBePressed(target))
            {
                // The lifted button has left its layout, so it is moved along with its placeholder
                // on every frame.
                swapper?.UpdateTargetRectPos();
                yield return null;
            }
        }
        if (stepDef.ShowFade)
            yield return dialogController.HideFadeAndWaitForCompletion(stepDef.FadeOutImmediate);
    }

    // Waiting for a button that is hidden, or whose view has closed, would lock the player out.
    private bool CanBePressed(RectNode target) =>
        target.ActiveInHierarchy && DependencyScope.Tutorial.TryResolve<RectNode>(stepDef.ButtonId) == target;
}
