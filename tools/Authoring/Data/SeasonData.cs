/*
 * Lays out the season pass: its schedule, level rewards, daily quests and visit goals. Create
 * calls Level for each number from 1 to 30, and Level picks the common and premium rewards from
 * where the number falls in its run of five or ten. Daily and Visits attach season points to
 * quests and visit steps, and PointsPerLevel sets how many points a level takes. The pace rests on
 * all these numbers together, so changing one shifts how soon the last level comes.
 */
using Definitions.Currencies;
using Definitions.Quests;
using Definitions.Quests.Types;
using Definitions.SeasonPass;
using Definitions.SeasonPass.Goals.DailyVisits;
using Definitions.SeasonPass.Quests;
using LevelDef = Definitions.SeasonPass.Levels.LevelDef;

namespace Authoring.Data;

/// <summary>A fortnight's season. The free daily quests and the visits together reach its last level in about twelve days.</summary>
internal static class SeasonData
{
    private const int LevelCount = 30;
    private const int LevelsPerMilestone = 5;
    /// <summary>
    /// Level also uses this to choose which milestones get the better boxes, so changing it moves
    /// both those and the raises.
    /// </summary>
    private const int LevelsPerRaise = 10;

    /// <summary>
    /// Free quests give 40 + 30 + 50 + 40 + 40 = 200 points a day and the visits 650 in total, so
    /// 30 levels of 100 take (3000 - 650) / 200 = 11.75 days. The two premium quests add 120 points
    /// a day.
    /// </summary>
    public static SeasonPassDef Create() =>
        new()
        {
            Name = "SeasonPass_Name",
            PointsIcon = "Icon_SeasonPassPoints",
            Scheduler = new()
            {
                SeasonDuration = Days(14),
                DayOfWeek = DayOfWeek.Monday,
                TimeOfADay = Hours(4),
            },
            Levels = new()
            {
                PointsPerLevel = 100,
                Levels = [.. Enumerable.Range(1, LevelCount).Select(Level)],
                AddLevelInitialPrice = 40,
                AddLevelPriceRaise = 10,
                CycleReward = BoxReward(LootBoxesData.Courier),
            },
            DailyQuests = new()
            {
                Quests =
                [
                    Daily(new CollectBrainSlugsQuestDef { Amount = 5 }, points: 40),
                    Daily(new VisitGiftsLotteryQuestDef { Amount = 1 }, points: 30),
                    Daily(new LaunchMissionsQuestDef { Amount = 2 }, points: 50),
                    Daily(new OpenLootBoxesQuestDef { Amount = 1 }, points: 40),
                    Daily(new WatchAdsQuestDef { Amount = 2 }, points: 40),
                    Daily(
                        new TotalCurrencySpendQuestDef { CurrencyId = CurrencyIds.Manager, Amount = 50 },
                        points: 60,
                        isPremium: true
                    ),
                    Daily(
                        new TotalCurrencySpendQuestDef { CurrencyId = CurrencyIds.Hard, Amount = 30 },
                        points: 60,
                        isPremium: true
                    ),
                ],
                ResetDailyQuestsInitialPrice = 20,
                ResetDailyQuestsPriceRaise = 10,
            },
            Goals = new()
            {
                DailyVisits = new()
                {
                    Description = "SeasonPass_DailyVisits",
                    Steps =
                    [
                        Visits(1, points: 100),
                        Visits(2, 50),
                        Visits(3, 70),
                        Visits(5, 100),
                        Visits(7, 130),
                        Visits(10, 200),
                    ],
                },
            },
        };

    // Cash is worth something different on every floor, so the season never pays in it.
    private static LevelDef Level(int number)
    {
        // Integer division gives 0 for levels 1 to 10, 1 for 11 to 20 and 2 for 21 to 30.
        var raise = (number - 1) / LevelsPerRaise;
        // Order matters, since 30 is also a multiple of 10 and 5, and 10 and 20 are multiples of
        // 5. Level 13 has remainder 3 and raise 1, so its common reward is 8 + 4 = 12 hard
        // currency. Level 27 falls to the last arm with raise 2 and gives 65 manager currency,
        // with 20 hard currency as the premium reward.
        return number switch
        {
            LevelCount => Featured(LootBoxesData.Classified, LootBoxesData.TopSecret),
            _ when number % LevelsPerRaise == 0 => Featured(LootBoxesData.Agent, LootBoxesData.Classified),
            _ when number % LevelsPerMilestone == 0 => Featured(LootBoxesData.Courier, LootBoxesData.Agent),
            _ when number % LevelsPerMilestone == 3 => new()
            {
                CommonReward = HardReward(8 + 4 * raise),
                PremiumReward = BoxReward(LootBoxesData.Courier),
            },
            _ when number % LevelsPerMilestone == 1 => new()
            {
                CommonReward = HardReward(5 + 5 * raise),
                PremiumReward = ManagerReward(60 + 40 * raise),
            },
            _ => new() { CommonReward = ManagerReward(25 + 20 * raise), PremiumReward = HardReward(10 + 5 * raise) },
        };
    }

    private static LevelDef Featured(string commonBox, string premiumBox) =>
        new()
        {
            CommonReward = BoxReward(commonBox),
            PremiumReward = BoxReward(premiumBox),
            Featured = true,
        };

    private static DailyQuestDef Daily(QuestDef quest, int points, bool isPremium = false)
    {
        // Writes into the quest passed in, so each call needs its own instance; a shared one would
        // keep only the last reward.
        quest.Reward = SeasonPoints(points);
        return new() { Quest = quest, IsPremium = isPremium };
    }

    private static DailyVisitsGoalStepDef Visits(int days, int points) =>
        new() { VisitsAmount = days, Reward = SeasonPoints(points) };
}
