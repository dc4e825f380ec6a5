/*
 * Holds the ids that BenefitsController seeks in the save; changed values would miss stored perks.
 */
namespace Game.Progression.Benefits;

public static class BenefitIds
{
    public const string NoAds = "no_ads";
    public const string PermanentDoubleIncome = "double_income";
    public const string DailyBonusSecondWeek = "daily_bonus_week_2";
}
