/*
 * Offers typed entry points for the ad widgets, so that callers need not know their BuildView
 * signatures. The Create methods make a widget under a pivot, while the AddInnerView overloads
 * bind one that the caller already has; both pass on the same BuildView call. The type of the
 * widget argument selects the overload.
 */
using Game.Ui.Foundation.AdButtons;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    public WidgetAdsButton CreateAdsButton(Widget parent, Node pivot, Action onPlayAds, string buttonText) =>
        Create<WidgetAdsButton>(parent, pivot, v => v.BuildView(onPlayAds, buttonText));

    public WidgetAdsButton AddInnerView(Widget parent, WidgetAdsButton widget, Action onPlayAds, string buttonText) =>
        Bind(parent, widget, v => v.BuildView(onPlayAds, buttonText));

    /// <summary>
    /// This form passes a placement and separate outcomes for success and failure. The shorter
    /// overload takes one click action instead; they differ by the second string, which is the
    /// placement.
    /// </summary>
    public WidgetAdsButtonsView CreateAdsButtonsView(
        Widget parent,
        Node pivot,
        string placement,
        string buttonText,
        Action? onSuccess,
        Action? onFail = null
    ) => Create<WidgetAdsButtonsView>(parent, pivot, v => v.BuildView(placement, buttonText, onSuccess, onFail));

    public WidgetAdsButtonsView CreateAdsButtonsView(Widget parent, Node pivot, string buttonText, Action onClick) =>
        Create<WidgetAdsButtonsView>(parent, pivot, v => v.BuildView(buttonText, onClick));

    public WidgetAdsButtonsView AddInnerView(
        Widget parent,
        WidgetAdsButtonsView widget,
        string placement,
        string buttonText,
        Action? onSuccess,
        Action? onFail = null
    ) => Bind(parent, widget, v => v.BuildView(placement, buttonText, onSuccess, onFail));

    /// <summary>
    /// Counterpart of the short Create form: no placement, one action.
    /// </summary>
    public WidgetAdsButtonsView AddInnerView(
        Widget parent,
        WidgetAdsButtonsView widget,
        string buttonText,
        Action onClick
    ) => Bind(parent, widget, v => v.BuildView(buttonText, onClick));

    /// <summary>
    /// The getter itself is handed on, not its result, so the end time is not fixed at creation.
    /// </summary>
    public WidgetAdWaitingButton CreateAdWaitingButton(Widget parent, Node pivot, Func<DateTime> endTimeGetter) =>
        Create<WidgetAdWaitingButton>(parent, pivot, v => v.BuildView(endTimeGetter));

    public WidgetAdWaitingButton AddInnerView(
        Widget parent,
        WidgetAdWaitingButton widget,
        Func<DateTime> endTimeGetter
    ) => Bind(parent, widget, v => v.BuildView(endTimeGetter));

    public WidgetBannerNoAds CreateBannerNoAds(Widget parent, Node pivot, bool useOffset) =>
        Create<WidgetBannerNoAds>(parent, pivot, v => v.BuildView(useOffset));

    public WidgetBannerNoAds AddInnerView(Widget parent, WidgetBannerNoAds widget, bool useOffset) =>
        Bind(parent, widget, v => v.BuildView(useOffset));
}
