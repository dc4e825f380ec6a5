/*
 * Lists the steps of the daily visits goal, under one shared description.
 */
namespace Definitions.SeasonPass.Goals.DailyVisits;

public sealed class DailyVisitsGoalDef
{
    public List<DailyVisitsGoalStepDef> Steps { get; set; } = null!;
    public string Description { get; set; } = null!;
}
