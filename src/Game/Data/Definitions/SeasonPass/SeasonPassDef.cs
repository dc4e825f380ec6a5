/*
 * Ties a season pass together: levels, goals, daily quests and scheduler each have a definition of
 * their own, and all are null until data sets them.
 */
using Definitions.SeasonPass.Levels;

namespace Definitions.SeasonPass;

public sealed class SeasonPassDef
{
    public string Name { get; set; } = null!;
    public string PointsIcon { get; set; } = null!;
    public SeasonLevelsDef Levels { get; set; } = null!;
    public SeasonGoalsDef Goals { get; set; } = null!;
    public SeasonQuestsDef DailyQuests { get; set; } = null!;
    public SeasonSchedulerDef Scheduler { get; set; } = null!;
}
