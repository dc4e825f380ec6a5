/*
 * Lists one week's rewards by day, identified by position in the list.
 */
namespace Definitions.WeeklyRewards;

public sealed class WeekRewardsDef
{
    public List<DailyRewardDef> Days { get; set; } = null!;
}
