namespace Definitions.SeasonPass.Scheduler;

public sealed class SeasonSchedulerDef
{
    public TimeSpan SeasonDuration { get; set; }
    public DayOfWeek DayOfWeek { get; set; }

    /// <summary>The local time at which seasons, and their days, begin.</summary>
    public TimeSpan TimeOfADay { get; set; }
}
