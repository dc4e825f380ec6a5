/*
 * Holds the strings that AnalyticsService sends as event names, followed by parameter values; the
 * strings themselves reach the analytics adapters, so changing one renames the event there, while
 * renaming a constant does not.
 */
namespace Game.App.Analytics;

/// <summary>Event names, then the values that callers pass with them.</summary>
public static class AnalyticsConstants
{
    public const string CardGet = "card_get";
    public const string Offer = "offer";
    /// <summary>
    /// SendTutorialStart sends it with a group, a step number and a step name.
    /// </summary>
    public const string TutorialStart = "tutorial";
    public const string TutorialFinish = "tutorial_finish";
    public const string SoftTutorial = "soft_tutorial";
    public const string Quest = "quest";
    /// <summary>
    /// Sent when the no-ads benefit grants the result without an ad, for rewarded and interstitial
    /// requests alike.
    /// </summary>
    public const string NoAdsReward = "rewarded_get";
    public const string Test = "test";
    public const string DailyBonus = "daily_bonus";
    public const string SpyInfected = "spy_infected";
    /// <summary>
    /// A rewarded show gives rv_start, then rv_finish or rv_error; a refused show gives rv_error
    /// alone.
    /// </summary>
    public const string RvError = "rv_error";
    public const string RvFinish = "rv_finish";
    public const string RvStart = "rv_start";
    public const string RvClick = "rv_click";
    public const string RvShow = "rv_show";
    /// <summary>
    /// Interstitials follow the same pattern of start, then finish or error.
    /// </summary>
    public const string ItError = "it_error";
    public const string ItFinish = "it_finish";
    public const string ItStart = "it_start";
    public const string SessionStart = "session_start";
    public const string LevelStep = "level_step";
    public const string CurrencyGet = "currencyget";
    public const string CurrencySpend = "currencyspend";
    /// <summary>
    /// The event is called just level; TrackLevel sends it with the floor's number and name.
    /// </summary>
    public const string LevelBecomeAvailable = "level";
    public const string CharacterUpgrade = "character_upgrade";
    public const string Mission = "hq_missions";
    public const string StartedSeasonPass = "started_seasonpass";
    public const string ProgressSeasonPass = "progress_seasonpass";
    public const string QuestSeasonPass = "quest_seasonpass";

    public const string LevelSubNameSchool = "school";
    public const string LevelSubNameVendingMachine = "vending_machine";
    public const string MissionAvailable = "available";
    public const string MissionCompleted = "complete";
    public const string TimeSkipReward = "time_skip";
    public const string CurrencyReward = "currency";
    public const string LootBoxReward = "loot_box";
    public const string BenefitReward = "benefit";
    public const string ExtendOfflineIncomeReward = "extend_offline_income";
    public const string ManagerCardReward = "manager_card";
    public const string ManagerExperience = "manager_experience";
    public const string RewardsPack = "rewards_pack";
}
