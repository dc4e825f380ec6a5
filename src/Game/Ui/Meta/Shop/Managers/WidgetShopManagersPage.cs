/*
 * Stacks the three manager blocks of the shop in one column: cards, loot boxes, then currency
 * packs. Layout creates them, BuildView attaches them, and Anchors lets the shop find a block's
 * node to scroll to.
 */
using Game.Progression.Shop;

namespace Game.Ui.Meta.Shop.Managers;

public sealed class WidgetShopManagersPage : ShopSection
{
    private WidgetShopManagerCurrencies _widgetManagerCurrencies = null!;
    private WidgetShopLootBoxes _widgetLootBoxes = null!;
    private WidgetShopManagerCards _widgetManagerCards = null!;

    /// <summary>
    /// Makes a new list on each read and needs the widgets that Layout creates, so it cannot be
    /// read earlier.
    /// </summary>
    public IReadOnlyList<ManagersShopWidgetAnchor> Anchors =>
        [
            new(ManagersShopWidgetType.ManagerCards, _widgetManagerCards.RectNode),
            new(ManagersShopWidgetType.LootBoxes, _widgetLootBoxes.RectNode),
            new(ManagersShopWidgetType.ManagerCurrency, _widgetManagerCurrencies.RectNode),
        ];

    [Asset]
    public static RectNode Layout(out WidgetShopManagersPage view) =>
        Wire(
            out view,
            v =>
                Kit.Column(
                        40,
                        WidgetShopManagerCards.Layout(out v._widgetManagerCards),
                        WidgetShopLootBoxes.Layout(out v._widgetLootBoxes),
                        WidgetShopManagerCurrencies.Layout(out v._widgetManagerCurrencies)
                    )
                    .Wide()
        );

    /// <summary>
    /// This sets only the order of building; the order on screen comes from Layout.
    /// </summary>
    public override void BuildView() => AddSections(_widgetManagerCurrencies, _widgetLootBoxes, _widgetManagerCards);
}
