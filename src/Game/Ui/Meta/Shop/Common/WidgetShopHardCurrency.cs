/*
 * Shows one hard currency pack as a shop tile. The index given to Layout picks the offer, and
 * BuildView writes the amount found in that offer's reward.
 */
using Game.Progression.Offers;

namespace Game.Ui.Meta.Shop.Common;

public sealed class WidgetShopHardCurrency : WidgetShopTile
{
    private Label _labelCurrencyAmount = null!;

    [Asset]
    public static RectNode Layout(out WidgetShopHardCurrency view, int index = 0) =>
        Wire(
            out view,
            v =>
                v.Tile(
                    OfferIds.HardCurrencyPacks[index],
                    Kit.Amount(ResourceMap.Icon_HardCurrency, out v._labelCurrencyAmount, 66),
                    Palette.Sky
                )
        );

    public override void BuildView()
    {
        base.BuildView();
        // The offer must carry a CurrencyRewardDef, since its amount is read without a null check.
        _labelCurrencyAmount.Text = Processor.GetRewardDef<CurrencyRewardDef>()!.Amount.ToString();
    }
}
