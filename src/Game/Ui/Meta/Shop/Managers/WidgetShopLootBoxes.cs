/*
 * Builds the shop's loot box block, with one tile for each id in OfferIds.LootBoxes on a shelf of
 * two columns. Layout creates the tiles and stores them in the array, and BuildView then attaches
 * them as child sections.
 */
using Game.Progression.Offers;
using Game.Ui.Meta.Prices;
using Game.Ui.Meta.QuestHints;

namespace Game.Ui.Meta.Shop.Managers;

public sealed class WidgetShopLootBoxes : ShopSection
{
    public const string ShopLootBoxLocationId = "Shop_LootBox";

    public static readonly QuestSoftTutorial QuestSoftTutorial = new();

    private readonly WidgetShopLootBox[] _widgetOffers = new WidgetShopLootBox[OfferIds.LootBoxes.Count];

    [Asset]
    public static RectNode Layout(out WidgetShopLootBoxes view) =>
        Wire(
            out view,
            v =>
                OfferKit.Section(
                    "Shop_ManagersPage_LootBoxes",
                    Palette.Orange,
                    OfferKit.Shelf(
                        v._widgetOffers.Length,
                        i => WidgetShopLootBox.Layout(out v._widgetOffers[i], i),
                        columns: 2
                    )
                )
        );

    public override void BuildView()
    {
        // The quest hint points at the second tile, so OfferIds.LootBoxes needs at least two ids
        // or this index throws.
        TryShowQuestHint(QuestSoftTutorial, _widgetOffers[1], ShopLootBoxLocationId, canResetShouldShow: true);
        AddSections(_widgetOffers);
    }
}
