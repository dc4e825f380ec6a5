namespace Game.Progression.SeasonPass;

/// <summary>One line of a summary: all the rewards of one currency, or of one kind of loot box.</summary>
public sealed class AggregatedReward(RewardDef def, int priority)
{
    public RewardDef Def => def;
    public GameInteger Volume { get; set; }

    /// <summary>The higher, the earlier it is shown.</summary>
    public int Priority => priority;
}
