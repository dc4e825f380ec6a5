/*
 * Builds the fixed figures for reviews, the open-day promotion, the advertisement income
 * multiplier and the interstitial intervals. Every method returns a new object: GameData asks for
 * three of them, while FloorsData calls Promotion for each floor, so floors share no instance. Box
 * and floor ids come from LootBoxesData and CommonData, so a rename there carries over.
 */
using Definitions.AdsIncomeMultiplier;
using Definitions.InterstitialAds;
using Definitions.Promotions;
using Definitions.Reviews;

namespace Authoring.Data;

/// <summary>What speeds the school up, and how often advertisements may interrupt it.</summary>
internal static class BoostsData
{
    public static ReviewsDef Reviews() =>
        new()
        {
            MaxReviewCount = 30,
            AdmissionEfficiencyPercent = new()
            {
                [0] = -20,
                [20] = -10,
                [40] = 0,
                [60] = 10,
                [80] = 20,
            },
        };

    public static PromotionDef Promotion() =>
        new()
        {
            Icon = "IconPR",
            Description = "Promotion_OpenDay",
            Duration = Minutes(3),
            ActivateCountLimit = 3,
            ActivateTimeLimit = Minutes(30),
            IncreaseStudentsStreamPercent = 50,
            DecreaseStudentsProcessingTimePercent = 50,
        };

    /// <summary>
    /// The 30 minute extension fits six times into the 3 hour maximum.
    /// </summary>
    public static AdsIncomeMultiplierDef AdsIncomeMultiplier() =>
        new()
        {
            Multiplier = 2,
            ExtendedIncomeTime = Minutes(30),
            MaxExtendedIncomeTime = Hours(3),
            LootBoxId = LootBoxesData.Agent,
            LootBoxDelay = Hours(8),
        };

    public static InterstitialAdsDef Interstitials() =>
        new()
        {
            Intervals =
            [
                new()
                {
                    // Floors are picked by position, so reordering FloorIds would move these
                    // intervals. Floor_3 has no entry.
                    FloorId = CommonData.FloorIds[0],
                    LocationId = "Location_05",
                    Interval = Minutes(30),
                },
                new()
                {
                    FloorId = CommonData.FloorIds[1],
                    LocationId = "Location_02",
                    Interval = Minutes(20),
                },
            ],
        };
}
