/*
 * Groups the season's goals, each under a property of its own type.
 */
namespace Definitions.SeasonPass.Goals;

public sealed class SeasonGoalsDef
{
    public DailyVisitsGoalDef DailyVisits { get; set; } = null!;
}
