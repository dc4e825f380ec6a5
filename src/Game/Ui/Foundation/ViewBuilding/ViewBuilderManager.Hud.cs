/*
 * Builds the ads multiplier and promotion buttons from scratch under a pivot, and binds a timed
 * feature button that the caller already holds; none of them takes extra data.
 */
using Game.Ui.Foundation.Hud;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    public WidgetAdsIncomeMultiplierButton CreateAdsIncomeMultiplierButton(Widget parent, Node pivot) =>
        Create<WidgetAdsIncomeMultiplierButton>(parent, pivot, v => v.BuildView());

    public WidgetPromotionButton CreatePromotionButton(Widget parent, Node pivot) =>
        Create<WidgetPromotionButton>(parent, pivot, v => v.BuildView());

    public WidgetTimedFeatureButton AddInnerView(Widget parent, WidgetTimedFeatureButton widget) =>
        Bind(parent, widget, v => v.BuildView());
}
