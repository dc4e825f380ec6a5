using Definitions.CarouselGifts;
using Definitions.Currencies;
using Definitions.GiftsLottery;
using Definitions.Rewards;
using Game.Simulation.Processing;

namespace Authoring.Data;

/// <summary>
/// Soft prizes are spans of the floor's income, so the same gifts suit every floor. They stay short: the office's
/// figure runs ahead of what the school earns, and a gift should never outweigh a few minutes of running it.
/// </summary>
internal static class GiftsData
{
    // Each slot has a soft prize, because the other currencies are drawn only once they are unlocked.
    public static GiftsLotteryDef Lottery() =>
        new()
        {
            Time = Minutes(10),
            Slots =
            [
                Slot((TimeSkip(Minutes(1.5)), 3), (TimeSkip(Minutes(2.5)), 1)),
                Slot((TimeSkip(Minutes(1)), 1), (ManagerReward(15), 4), (ManagerReward(40), 1)),
                Slot((TimeSkip(Minutes(3)), 3), (HardReward(3), 4), (HardReward(10), 1)),
            ],
            Suitcases =
            {
                [CurrencyIds.Soft] = Suitcase("Soft"),
                [CurrencyIds.Hard] = Suitcase("Hard"),
                [CurrencyIds.Manager] = Suitcase("Manager"),
            },
        };

    public static CarouselGiftsDef Carousel() =>
        new()
        {
            List =
            [
                new CarouselInstantGiftDef
                {
                    Type = CarouselGiftType.FinancialAid,
                    InactiveTime = Minutes(3),
                    ActiveTime = Minutes(3),
                    OfflineTimeRewardEquivalent = Minutes(1),
                    AdOfflineTimeAdRewardsEquivalent = Minutes(3),
                    ManagerCurrencyReward = 25,
                },
                new CarouselGiftWithPreAdsDef
                {
                    Type = CarouselGiftType.AlienInvasion,
                    InactiveTime = Minutes(4),
                    ActiveTime = Minutes(3),
                    RewardTime = Minutes(2),
                    OfflineTimeRewardEquivalent = Minutes(1.5),
                    RewardAdsMultiplier = 3,
                },
                new CarouselGiftWithPostAdsDef
                {
                    Type = CarouselGiftType.SpyHunterGames,
                    InactiveTime = Minutes(4),
                    ActiveTime = Minutes(3),
                    RewardTime = Minutes(3),
                    OfflineTimePriceEquivalent = Minutes(1),
                    OfflineTimeRewardEquivalent = Minutes(2.5),
                    RewardAdsMultiplier = 2,
                },
            ],
        };

    private static GiftsLotterySlotDef Slot(params (RewardDef Reward, int Weight)[] prizes) =>
        new()
        {
            Rewards =
            [
                .. prizes.Select(prize => new GiftsLotteryRewardDef { Reward = prize.Reward, Weight = prize.Weight }),
            ],
        };

    private static GiftsLotterySuitcaseDef Suitcase(string currency) =>
        new() { PrefabId = $"Gift_Case_{currency}_Currency", OpenedPrefabId = $"Gift_Case_{currency}_Currency_Opened" };
}
