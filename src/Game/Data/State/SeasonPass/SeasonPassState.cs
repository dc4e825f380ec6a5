namespace State;

public sealed class SeasonPassState
{
    public SeasonPassLevelsState Levels { get; set; } = new();

    /// <summary>The last season's progress, kept for its uncollected rewards.</summary>
    public SeasonPassLevelsState? PreviousLevels { get; set; }
    public SeasonGoalsState Goals { get; set; } = new();
    public SeasonQuestsState Quests { get; set; } = new();
    public SeasonSchedulerState Scheduler { get; set; } = new();
}
