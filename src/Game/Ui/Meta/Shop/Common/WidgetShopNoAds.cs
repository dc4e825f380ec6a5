/*
 * Shows the shop's banner for the offer that removes ads. Layout passes its pictures and text keys
 * to the inherited Block, and a click opens the offer's dialog, told that it came from the shop.
 */
using Game.Progression.Offers;
using Game.Ui.Meta.Prices;

namespace Game.Ui.Meta.Shop.Common;

public sealed class WidgetShopNoAds : WidgetShopOfferBlock
{
    private Label _labelDescription = null!;

    public override string OfferId => OfferIds.NoAdsOfferId;

    [Asset]
    public static RectNode Layout(out WidgetShopNoAds view) =>
        Wire(
            out view,
            v =>
                v.Block(
                    "Btn_Purple",
                    "Offer_NoAds",
                    "Shop_NoAds_BlockName",
                    OfferKit.Blurb(out v._labelDescription).Says("Shop_NoAds_Description")
                )
        );

    protected override void HandleClick() => _viewBuilder.ShowOfferNoAds(openedFromShop: true);
}
