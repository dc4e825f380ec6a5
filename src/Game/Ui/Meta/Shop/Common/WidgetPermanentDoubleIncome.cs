/*
 * Shows the shop's banner for the permanent double income offer. Layout passes the pictures and
 * text keys to the inherited Block, and a click opens the offer's own dialog, told that it came
 * from the shop.
 */
using Game.Progression.Offers;
using Game.Ui.Meta.Prices;

namespace Game.Ui.Meta.Shop.Common;

public sealed class WidgetPermanentDoubleIncome : WidgetShopOfferBlock
{
    public override string OfferId => OfferIds.PermanentDoubleIncomeOfferId;

    [Asset]
    public static RectNode Layout(out WidgetPermanentDoubleIncome view) =>
        Wire(
            out view,
            v =>
                v.Block(
                    "Btn_Yellow",
                    "Offer_DoubleIncome",
                    "Shop_PermanentDoubleIncome_BlockName",
                    OfferKit.Blurb(out _).Says("DialogOffer_PermanentDoubleIncome_Desc")
                )
        );

    protected override void HandleClick() => _viewBuilder.ShowOfferPermanentDoubleIncome(openedFromShop: true);
}
