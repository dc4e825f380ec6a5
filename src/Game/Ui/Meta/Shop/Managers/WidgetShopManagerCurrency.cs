/*
 * Shows one manager currency pack as a shop tile, with the amount it gives as the heading.
 */
using Game.Progression.Offers;
using Game.Ui.Foundation.Formatting;

namespace Game.Ui.Meta.Shop.Managers;

public sealed class WidgetShopManagerCurrency : WidgetShopTile
{
    private Label _labelRewardVolume = null!;

    [Asset]
    public static RectNode Layout(out WidgetShopManagerCurrency view, int index = 0) =>
        Wire(
            out view,
            v =>
                v.Tile(
                    OfferIds.ManagerCurrencyPacks[index],
                    Kit.Amount(ResourceMap.Icon_ManagerCurrency, out v._labelRewardVolume, 66),
                    Palette.Purple
                )
        );

    public override void BuildView()
    {
        // Has to come first, because it sets the Processor read below. The pack's offer must hold
        // a CurrencyRewardDef, or the next line throws.
        base.BuildView();
        _labelRewardVolume.Text = ScientificNotation.ShowPrice(Processor.GetRewardDef<CurrencyRewardDef>()!.Amount);
    }
}
