/*
 * Lays out two weeks of daily rewards, seven days each, with a new day starting at the four hour
 * mark. The first week mixes currencies and boxes, while the second gives only hard currency, 600
 * in total.
 */
using Definitions.Rewards;
using Definitions.WeeklyRewards;
using Game.Progression.Offers;

namespace Authoring.Data;

internal static class DailyBonusData
{
    private static readonly RewardDef[] FirstWeek =
    [
        HardReward(15),
        ManagerReward(60),
        BoxReward(LootBoxesData.Courier),
        HardReward(40),
        BoxReward(LootBoxesData.Agent),
        ManagerReward(200),
        BoxReward(LootBoxesData.Classified),
    ];

    private static readonly int[] SecondWeekHard = [40, 50, 60, 70, 80, 100, 200];

    public static WeeklyRewardsDef Create() =>
        new()
        {
            NewDayTime = Hours(4),
            Weeks =
            [
                new()
                {
                    // These days carry a product id, which OffersData lists as a product without
                    // an offer; the second week's days carry none.
                    Days =
                    [
                        .. FirstWeek.Select(reward => new DailyRewardDef
                        {
                            Reward = reward,
                            ProductId = OfferIds.DailyBonusWeek1,
                        }),
                    ],
                },
                new()
                {
                    Days = [.. SecondWeekHard.Select(amount => new DailyRewardDef { Reward = HardReward(amount) })],
                },
            ],
        };
}
