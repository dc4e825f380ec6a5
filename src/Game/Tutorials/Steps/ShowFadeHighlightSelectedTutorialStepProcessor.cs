/*
 * Shows a fade and lifts the selected UI elements above it. Both stay that way after the step
 * ends, until something swaps the elements back and hides the fade.
 */
using Game.Tutorials.Hard;

namespace Game.Tutorials.Steps;

public sealed class ShowFadeHighlightSelectedTutorialStepProcessor(
    HardTutorialDialogController dialogController,
    ShowFadeHighlightSelectedTutorialStepDef stepDef
) : ITutorialStepProcessor
{
    [Inject]
    private readonly HardTutorialProxySwapperService _swapper = null!;

    public string AnalyticsName => "ShowFadeHighlightSelected";

    public IEnumerator Process()
    {
        if (stepDef.Selected is null)
            yield break;
        var elements = Array.ConvertAll(stepDef.Selected, StepRoutines.Find<RectNode>);
        // Waits for all elements first, so the fade does not appear with some still missing.
        foreach (var element in elements)
            yield return element;
        var fade = dialogController.ShowFade(stepDef.FadeInImmediate);
        // The element's id is its swap key, so an id listed twice or still lifted makes Swap
        // throw.
        foreach (var (id, element) in stepDef.Selected.Zip(elements))
            _swapper.Swap(id, element.Found, fade.Node);
    }
}
