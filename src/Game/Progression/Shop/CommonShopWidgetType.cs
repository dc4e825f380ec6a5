/*
 * Names the blocks at which ShopController can open the common offers.
 */
namespace Game.Progression.Shop;

public enum CommonShopWidgetType
{
    None,
    DoubleIncome,
    DailyBonus,
    DailyBonusWeekTwo,
    StarterPack,
    NoAds,
    OfflineIncome,
    TimeSkips,
    HardCurrencies,
}
