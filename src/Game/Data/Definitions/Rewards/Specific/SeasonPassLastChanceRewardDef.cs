namespace Definitions.Rewards.Specific;

/// <summary>The premium track of the season that has just ended.</summary>
public sealed class SeasonPassLastChanceRewardDef : RewardDef;
