/*
 * Scrolls a list to one of its elements once both are registered.
 */
using GameLogic.Utils;

namespace Game.Tutorials.Steps;

public sealed class ScrollToElementStepProcessor(ScrollToElementStepDef stepDef) : ITutorialStepProcessor
{
    public string AnalyticsName => $"Scroll_To_Element_{stepDef.ElementId}";

    public IEnumerator Process()
    {
        var list = StepRoutines.Find<RectNode>(stepDef.ScrollRectId);
        var element = StepRoutines.Find<RectNode>(stepDef.ElementId);
        // The waits run one after the other, in either order of appearance. The list's rect must
        // carry a ScrollView.
        yield return list;
        yield return element;
        list.Found.Require<ScrollView>().ScrollToElement(element.Found);
    }
}
