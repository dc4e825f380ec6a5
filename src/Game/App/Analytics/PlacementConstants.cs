/*
 * Holds compile-time strings in three groups, told apart by the prefix of the name: Placement for
 * a screen, event or advertisement, ShopOffer for a kind of shop offer, and Item for what was paid
 * for. The compiler copies a constant into the code that uses it, so an assembly built separately
 * keeps the former text until it is rebuilt. Names and values do not always mirror each other, so
 * go by the value when matching recorded events.
 */
namespace Game.App.Analytics;

/// <summary>Where a currency was gained or spent, or an advertisement shown, and what the money went on.</summary>
public static class PlacementConstants
{
    public const string PlacementPlug = "plug";
    /// <summary>
    /// Advertisement placements share the ads_ prefix in their values, which keeps them apart from
    /// dialogs.
    /// </summary>
    public const string PlacementAdsOfficeSchoolPromotion = "ads_office_school_promotion";
    public const string PlacementAdsGiftOffer = "ads_gift_offer";
    public const string PlacementAdsOfflineIncome = "ads_offline_income";
    public const string PlacementAdsIncomeMultiplier = "ads_income_multiplier";
    public const string PlacementAdsOnMission = "ads_on_mission";
    public const string PlacementAdsBetweenMissions = "ads_between_missions";
    public const string PlacementManagersDialog = "managers_dialog";
    public const string PlacementSchoolLocation = "school_location";
    public const string PlacementLocationDialog = "location_dialog";
    public const string PlacementEnrollmentDialog = "enrollment_dialog";
    public const string PlacementLocationBonusDialog = "location_bonus_dialog";
    public const string PlacementManagerCardDialog = "manager_card_dialog";
    public const string PlacementInfectedPedestrian = "infected_pedestrian";
    /// <summary>
    /// The value says hunter where the name says Hunger, so a search for one does not find the
    /// other.
    /// </summary>
    public const string PlacementGiftSpyHungerGames = "gift_spy_hunter_games";
    public const string PlacementGiftAlienInvasion = "gift_alien_invasion";
    public const string PlacementGiftFinancialAid = "gift_financial_aid";
    public const string PlacementGiftLottery = "gift_lottery";
    public const string PlacementDailyBonusDialog = "daily_bonus_dialog";
    public const string PlacementShopDialog = "shop_dialog";
    public const string PlacementDormitoryRoomDialog = "dormitory_room_dialog";
    public const string PlacementCanteenDialog = "canteen_dialog";
    public const string PlacementQuestReward = "quest_reward";
    public const string PlacementVendingMachineDialog = "vending_machine_dialog";
    public const string PlacementMissionDialog = "mission_dialog";
    public const string PlacementMissionRewardDialog = "mission_reward_dialog";
    public const string PlacementSeasonPassBuyLevelDialog = "season_pass_buy_level_dialog";
    public const string PlacementSeasonPassDailyQuestsResetDialog = "season_pass_daily_quests_reset_dialog";
    /// <summary>
    /// The value carries season_pass_ although the name leaves out Pass.
    /// </summary>
    public const string PlacementSeasonDoubleQuestsPointsDialog = "season_pass_double_quests_points_dialog";
    public const string PlacementSeasonPassDialog = "season_pass_dialog";
    /// <summary>
    /// This value and the next end without the _dialog suffix that the other season pass placements
    /// carry.
    /// </summary>
    public const string PlacementSeasonPassEndWithRewardsDialog = "season_pass_end_with_rewards";
    public const string PlacementSeasonPassLastChanceDialog = "season_pass_last_chance";

    public const string ShopOfferHardCurrency = "shop_hard_currency";
    public const string ShopOfferTimeSkip = "shop_time_skip";
    /// <summary>
    /// A loot box goes by the word box under the manager prefix, next to the currency and card
    /// offers for managers.
    /// </summary>
    public const string ShopOfferLootBox = "shop_manager_box";
    public const string ShopOfferManagerCurrency = "shop_manager_currency";
    public const string ShopOfferManagerCard = "shop_manager_card";

    /// <summary>
    /// Item values name an action rather than a place, so they answer a different question from the
    /// placements above.
    /// </summary>
    public const string ItemAddLocation = "add_location";
    public const string ItemAddSlot = "add_slot";
    public const string ItemUpgradeSpeed = "upgrade_speed";
    public const string ItemUpgradeIncome = "upgrade_income";
    public const string ItemUpgradeStudentsStream = "upgrade_students_stream";
    public const string ItemPurchaseBonus = "purchase_bonus";
    public const string ItemUpgradeManager = "upgrade_manager";
    /// <summary>
    /// The value names only the row, without the unlocking that the constant's name mentions.
    /// </summary>
    public const string ItemUnlockVendingMachineSecondRow = "vending_machine_second_row";
    public const string ItemSeasonPassBuyLevel = "season_pass_buy_level";
    public const string ItemSkipMissionTime = "skip_mission_time";
    public const string ItemSkipTimeToNextMission = "skip_time_to_next_mission";
    public const string ItemBuyOrUpgradeRevenueItem = "buy_or_upgrade_revenue_item";
    public const string ItemSkipSeasonDailyQuests = "skip_season_daily_quests";
    public const string ItemParticipateInSpyHunterGames = "participate_in_spy_hunter_games";
}
