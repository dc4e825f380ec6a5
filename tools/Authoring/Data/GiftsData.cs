using Definitions.CarouselGifts;
using Definitions.GiftsLottery;

namespace Authoring.Data;

internal static class GiftsData
{
    // TODO: the other prizes and the suitcases' looks.
    public static GiftsLotteryDef Lottery() => new() { Time = Minutes(10), Slots = [Slot(2), Slot(4), Slot(8)] };

    // TODO: the other two gifts.
    public static CarouselGiftsDef Carousel() =>
        new()
        {
            List =
            [
                new CarouselInstantGiftDef
                {
                    Type = CarouselGiftType.FinancialAid,
                    InactiveTime = Minutes(5),
                    ActiveTime = Minutes(2),
                    OfflineTimeRewardEquivalent = Minutes(2),
                    AdOfflineTimeAdRewardsEquivalent = Minutes(8),
                    ManagerCurrencyReward = 10,
                },
            ],
        };

    private static GiftsLotterySlotDef Slot(int minutes) =>
        new() { Rewards = [new() { Reward = TimeSkip(Minutes(minutes)) }] };
}
