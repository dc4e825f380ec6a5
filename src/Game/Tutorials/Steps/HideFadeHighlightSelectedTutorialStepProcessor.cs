/*
 * Returns the lifted elements to their own parents, then hides the fade and waits until it is
 * gone.
 */
using Game.Tutorials.Hard;

namespace Game.Tutorials.Steps;

public sealed class HideFadeHighlightSelectedTutorialStepProcessor(
    HardTutorialDialogController dialogController,
    HideFadeHighlightSelectedTutorialStepDef stepDef
) : ITutorialStepProcessor
{
    [Inject]
    private readonly HardTutorialProxySwapperService _swapper = null!;

    public string AnalyticsName => "HideFadeHighlightSelected";

    public IEnumerator Process()
    {
        // Goes first because highlighted elements may be children of the fade's node.
        _swapper.SwapBackAll();
        yield return dialogController.HideFadeAndWaitForCompletion(stepDef.FadeOutImmediate);
    }
}
