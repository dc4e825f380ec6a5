/*
 * Waits for a button to be registered, then calls SetSkipCurrentAds on its WidgetAdsButtonsView,
 * which the found rect must carry.
 */
using Game.Ui.Foundation.AdButtons;

namespace Game.Tutorials.Steps;

public sealed class EnableButtonSkipAdsStepProcessor(EnableButtonSkipAdsStepDef stepDef) : ITutorialStepProcessor
{
    public string AnalyticsName => $"EnableButtonSkipAds{stepDef.ButtonId}";

    public IEnumerator Process()
    {
        var button = StepRoutines.Find<RectNode>(stepDef.ButtonId);
        yield return button;
        button.Found.Require<WidgetAdsButtonsView>().SetSkipCurrentAds();
    }
}
