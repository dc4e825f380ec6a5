/*
 * Names the blocks at which ShopController can open the managers' offers.
 */
namespace Game.Progression.Shop;

public enum ManagersShopWidgetType
{
    None,
    ManagerCards,
    LootBoxes,
    ManagerCurrency,
}
