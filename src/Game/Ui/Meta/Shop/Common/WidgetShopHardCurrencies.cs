/*
 * Shows a shelf with one tile for each hard currency pack. Layout fills the array through the
 * shelf's callback, and BuildView passes the tiles to AddSections.
 */
using Game.Progression.Offers;
using Game.Ui.Meta.Prices;

namespace Game.Ui.Meta.Shop.Common;

public sealed class WidgetShopHardCurrencies : ShopSection
{
    /// <summary>
    /// Sized from the list of packs, so slot i belongs to pack i.
    /// </summary>
    private readonly WidgetShopHardCurrency[] _offers = new WidgetShopHardCurrency[OfferIds.HardCurrencyPacks.Count];

    [Asset]
    public static RectNode Layout(out WidgetShopHardCurrencies view) =>
        Wire(
            out view,
            v =>
                OfferKit.Section(
                    "Shop_HardCurrencies",
                    Palette.Sky,
                    OfferKit.Shelf(v._offers.Length, i => WidgetShopHardCurrency.Layout(out v._offers[i], i))
                )
        );

    public override void BuildView() => AddSections(_offers);
}
