/*
 * Wraps the building of time spans, rewards and prices so that data can be written as plain
 * amounts. The currency rewards all go through CurrencyReward and differ only in currency id,
 * while ForHard and ForAd build the same price type with different fields set. Each reward or
 * price call creates a new object, so changing one result leaves the others alone.
 */
using Definitions;
using Definitions.Currencies;
using Definitions.Rewards.Specific;
using GameLogic.Offers;
using IntegerMath;

namespace Authoring.Data;

/// <summary>Short ways to write what the data is full of. In scope everywhere in this project.</summary>
internal static class Shorthand
{
    public static TimeSpan Seconds(double count) => TimeSpan.FromSeconds(count);

    /// <summary>
    /// Fractions work: Minutes(1.5) is 90 seconds.
    /// </summary>
    public static TimeSpan Minutes(double count) => TimeSpan.FromMinutes(count);

    public static TimeSpan Hours(double count) => TimeSpan.FromHours(count);

    public static TimeSpan Days(double count) => TimeSpan.FromDays(count);

    public static CurrencyRewardDef SoftReward(GameInteger amount) => CurrencyReward(CurrencyIds.Soft, amount);

    public static CurrencyRewardDef HardReward(GameInteger amount) => CurrencyReward(CurrencyIds.Hard, amount);

    public static CurrencyRewardDef ManagerReward(GameInteger amount) => CurrencyReward(CurrencyIds.Manager, amount);

    public static LootBoxRewardDef BoxReward(string lootBoxId) => new() { LootBoxId = lootBoxId };

    public static TimeSkipRewardDef TimeSkip(TimeSpan period) => new() { Period = period };

    public static SeasonPassPointsRewardDef SeasonPoints(int amount) => new() { PointsAmount = amount };

    public static GenericPriceDef ForHard(int amount, string placement) =>
        new()
        {
            PriceType = OfferPriceType.Currency,
            CurrencyPrice = new() { CurrencyId = CurrencyIds.Hard, Amount = amount },
            PlacementId = placement,
        };

    /// <summary>
    /// Leaves CurrencyPrice unset, as an ad offer has no amount, only a placement.
    /// </summary>
    public static GenericPriceDef ForAd(string placement) =>
        new() { PriceType = OfferPriceType.Ad, PlacementId = placement };

    private static CurrencyRewardDef CurrencyReward(string currencyId, GameInteger amount) =>
        new() { CurrencyId = currencyId, Amount = amount };
}
