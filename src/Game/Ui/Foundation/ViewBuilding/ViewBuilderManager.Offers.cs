/*
 * Opens the offline income, multiplier and offer dialogs, and builds the offer buttons, price
 * buttons and shop items. Nearly all methods only forward to Show, Create or Bind.
 * ShowIntroduceOffer is the exception: it looks at the top dialog first and may reuse it.
 */
using Game.Progression.Offers;
using Game.Ui.Meta.IncomeMultiplier;
using Game.Ui.Meta.Offers;
using Game.Ui.Meta.Offline;
using Game.Ui.Meta.Prices;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    public DialogOfflineIncome ShowOfflineIncome() => Show<DialogOfflineIncome>(v => v.BuildView());

    public DialogOfflineIncomeExtended ShowOfflineIncomeExtended() =>
        Show<DialogOfflineIncomeExtended>(v => v.BuildView());

    public DialogAdsIncomeMultiplier ShowAdsIncomeMultiplier() => Show<DialogAdsIncomeMultiplier>(v => v.BuildView());

    /// <summary>
    /// The flag tells the dialog where it was opened from; the other offer dialogs below take it in
    /// the same way.
    /// </summary>
    public DialogOfferNoAds ShowOfferNoAds(bool openedFromShop) =>
        Show<DialogOfferNoAds>(v => v.BuildView(openedFromShop));

    public DialogOfferOfflineIncome ShowOfferOfflineIncome(bool openedFromShop) =>
        Show<DialogOfferOfflineIncome>(v => v.BuildView(openedFromShop));

    public DialogOfferPermanentDoubleIncome ShowOfferPermanentDoubleIncome(bool openedFromShop) =>
        Show<DialogOfferPermanentDoubleIncome>(v => v.BuildView(openedFromShop));

    public DialogOfferStarterPack ShowOfferStarterPack(bool openedFromShop) =>
        Show<DialogOfferStarterPack>(v => v.BuildView(openedFromShop));

    /// <summary>Every open view that sells an offer announces it; they share one dialog.</summary>
    public DialogIntroduceOffer ShowIntroduceOffer(string offerId, Action? onClose = null)
    {
        // Reuse needs three things: the top dialog is of this type, it is not closing, and it has
        // the same offer id. With offer "a" on top, a second call for "a" reuses it, while "b"
        // opens a new one. A null top dialog fails the pattern too. Only the top is examined, so
        // an announcement covered by another dialog is not found.
        if (GetTopDialog() is not DialogIntroduceOffer { IsClosing: false } open || open.OfferId != offerId)
            return Show<DialogIntroduceOffer>(v => v.BuildView(offerId, onClose), Presentation.Announcement);

        // Adds this caller's action to the open dialog, since BuildView is not run again on this
        // path and onClose would otherwise be lost. It may be null here, because the parameter is
        // optional.
        open.AddCloseAction(onClose);
        // The caller gets the shared instance, so closing it also ends the announcement for
        // whoever opened it first.
        return open;
    }

    public WidgetOfferButton CreateOfferButton(Widget parent, Node pivot, OfferProcessor processor) =>
        Create<WidgetOfferButton>(parent, pivot, v => v.BuildView(processor));

    public WidgetOfferButton AddInnerView(Widget parent, WidgetOfferButton widget, OfferProcessor processor) =>
        Bind(parent, widget, v => v.BuildView(processor));

    /// <summary>
    /// The charger holds the price logic and the optional callback takes a bool, so a handler
    /// should look at that value before acting on the charge.
    /// </summary>
    public WidgetGenericPriceButton AddInnerView(
        Widget parent,
        WidgetGenericPriceButton widget,
        GenericPriceCharger charger,
        Action<bool>? onPriceCharged
    ) => Bind(parent, widget, v => v.BuildView(charger, onPriceCharged));

    public WidgetShopPackItem CreateShopPackItem(Widget parent, Node pivot, RewardDef rewardDef) =>
        Create<WidgetShopPackItem>(parent, pivot, v => v.BuildView(rewardDef));

    public WidgetShopPackItem AddInnerView(Widget parent, WidgetShopPackItem widget, RewardDef rewardDef) =>
        Bind(parent, widget, v => v.BuildView(rewardDef));

    public WidgetOfferShower AddInnerView(Widget parent, WidgetOfferShower widget) =>
        Bind(parent, widget, v => v.BuildView());

    /// <summary>
    /// Here the callback comes before the processor, and it is required, whereas CreateOfferButton
    /// takes the processor alone.
    /// </summary>
    public WidgetScreenGameOfferButton CreateScreenGameOfferButton(
        Widget parent,
        Node pivot,
        Action onClick,
        OfferProcessor offerProcessor
    ) => Create<WidgetScreenGameOfferButton>(parent, pivot, v => v.BuildView(onClick, offerProcessor));

    public WidgetScreenGameOfferButton AddInnerView(
        Widget parent,
        WidgetScreenGameOfferButton widget,
        Action onClick,
        OfferProcessor offerProcessor
    ) => Bind(parent, widget, v => v.BuildView(onClick, offerProcessor));
}
