/*
 * Pairs a number of visits with the reward for reaching it.
 */
namespace Definitions.SeasonPass.Goals.DailyVisits;

public sealed class DailyVisitsGoalStepDef
{
    public int VisitsAmount { get; set; }
    public RewardDef Reward { get; set; } = null!;
}
