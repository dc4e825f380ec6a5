/*
 * Builds the shop block of manager currency packs, with one tile for each id in
 * OfferIds.ManagerCurrencyPacks.
 */
using Game.Progression.Offers;
using Game.Ui.Meta.Prices;

namespace Game.Ui.Meta.Shop.Managers;

public sealed class WidgetShopManagerCurrencies : ShopSection
{
    /// <summary>
    /// The array's length also drives Layout's shelf, so adding an id adds a tile without a change
    /// here.
    /// </summary>
    private readonly WidgetShopManagerCurrency[] _widgetOffers = new WidgetShopManagerCurrency[
        OfferIds.ManagerCurrencyPacks.Count
    ];

    [Asset]
    public static RectNode Layout(out WidgetShopManagerCurrencies view) =>
        Wire(
            out view,
            v =>
                OfferKit.Section(
                    "Shop_ManagersPage_Currencies",
                    Palette.Purple,
                    OfferKit.Shelf(
                        v._widgetOffers.Length,
                        i => WidgetShopManagerCurrency.Layout(out v._widgetOffers[i], i)
                    )
                )
        );

    public override void BuildView() => AddSections(_widgetOffers);
}
