/*
 * Groups the season's goals, of which daily visits is the one kept.
 */
namespace State;

public sealed class SeasonGoalsState
{
    public DailyVisitsGoalState DailyVisits { get; set; } = new();
}
