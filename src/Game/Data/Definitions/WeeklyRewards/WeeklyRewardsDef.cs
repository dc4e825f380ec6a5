/*
 * Lists the reward weeks, and the time at which a new day starts.
 */
namespace Definitions.WeeklyRewards;

public sealed class WeeklyRewardsDef
{
    public TimeSpan NewDayTime;
    public List<WeekRewardsDef> Weeks { get; set; } = null!;
}
