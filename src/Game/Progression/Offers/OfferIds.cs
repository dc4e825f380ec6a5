/*
 * Gives the code one spelling for each offer it treats by name. OfferProcessor matches some of the
 * constants in IsSpecialOffer, and uses an offer's id as the key of its saved purchases and
 * deadline, so under a changed string an offer would start with a blank record.
 */
namespace Game.Progression.Offers;

/// <summary>The offers that the code knows by name. The lists are the shop's rows, cheapest first.</summary>
public static class OfferIds
{
    /// <summary>
    /// Const rather than static readonly, as the pattern in IsSpecialOffer accepts only constants.
    /// </summary>
    public const string NoAdsOfferId = "shop_no_ads";
    public const string StarterPackOfferId = "shop_starter_pack";
    public const string PermanentDoubleIncomeOfferId = "permanent_double_income";
    public const string OfflineTimeExtendOfferId = "shop_10h_offline";
    public const string DailyBonusWeek1 = "shop_daily_first_week";
    public const string DailyBonusWeek2 = "subscription_hard_currency";
    public const string SeasonPassPremiumOfferId = "season_pass_premium";
    public const string SeasonPassLastChanceId = "season_pass_premium_last_chance";

    public static readonly IReadOnlyList<string> HardCurrencyPacks = ["shop_hard_1", "shop_hard_2", "shop_hard_3"];
    public static readonly IReadOnlyList<string> ManagerCurrencyPacks =
    [
        "shop_manager_1",
        "shop_manager_2",
        "shop_manager_3",
    ];
    public static readonly IReadOnlyList<string> TimeSkips =
    [
        "shop_time_skip_1",
        "shop_time_skip_2",
        "shop_time_skip_3",
    ];
    public static readonly IReadOnlyList<string> LootBoxes =
    [
        "shop_loot_box_1",
        "shop_loot_box_2",
        "shop_loot_box_3",
        "shop_loot_box_4",
    ];
}
