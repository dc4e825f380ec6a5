/*
 * Shows the shop's banner for the offer that extends offline time. One line of text is fixed in
 * Layout, the other is written in BuildView, and a click opens the offer's dialog.
 */
using Game.Progression.Offers;
using Game.Ui.Meta.Offers;
using Game.Ui.Meta.Prices;

namespace Game.Ui.Meta.Shop.Common;

public sealed class WidgetShopOfflineIncome : WidgetShopOfferBlock
{
    private Label _labelText1 = null!;
    private Label _labelText2 = null!;

    public override string OfferId => OfferIds.OfflineTimeExtendOfferId;

    [Asset]
    public static RectNode Layout(out WidgetShopOfflineIncome view) =>
        Wire(
            out view,
            v =>
                v.Block(
                    "Btn_Navy",
                    "Offer_NightShift",
                    "Shop_ExtendOfflineTime_BlockName",
                    OfferKit.Blurb(out v._labelText1).Says("Shop_ExtendOfflineTime_BlockText1"),
                    OfferKit.Blurb(out v._labelText2).Tint(Palette.Leaf)
                )
        );

    public override void BuildView()
    {
        base.BuildView();
        // This text depends on the offer's data, so Layout gives the label no key. The wording
        // comes from DialogIntroduceOffer, so a change there shows here too.
        _labelText2.Text = DialogIntroduceOffer.DescribeExtension(Processor, _localization);
    }

    protected override void HandleClick() => _viewBuilder.ShowOfferOfflineIncome(openedFromShop: true);
}
