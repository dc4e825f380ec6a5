using Definitions.SeasonPass;

namespace Authoring.Data;

internal static class SeasonData
{
    // TODO: the thirty levels, the daily quests and the visit steps.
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
                Levels = [new() { CommonReward = HardReward(5), PremiumReward = BoxReward(LootBoxesData.Courier) }],
                AddLevelInitialPrice = 20,
                AddLevelPriceRaise = 5,
                CycleReward = BoxReward(LootBoxesData.Courier),
            },
            DailyQuests = new() { ResetDailyQuestsInitialPrice = 20, ResetDailyQuestsPriceRaise = 10 },
            Goals = new()
            {
                DailyVisits = new()
                {
                    Description = "SeasonPass_DailyVisits",
                    Steps = [new() { VisitsAmount = 2, Reward = SeasonPoints(50) }],
                },
            },
        };
}
