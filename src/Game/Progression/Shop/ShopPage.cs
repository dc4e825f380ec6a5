/*
 * Tells the shop's common page from its managers page.
 */
namespace Game.Progression.Shop;

public enum ShopPage
{
    Common,
    Managers,
}
