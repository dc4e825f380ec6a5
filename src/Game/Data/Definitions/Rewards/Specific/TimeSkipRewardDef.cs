namespace Definitions.Rewards.Specific;

/// <summary>The soft currency that offline income would earn in the period.</summary>
public sealed class TimeSkipRewardDef : RewardDef
{
    public TimeSpan Period { get; set; }
}
