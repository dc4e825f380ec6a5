namespace Definitions.Rewards;

/// <summary>The base of the reward kinds. On its own it grants nothing and is refused.</summary>
public class RewardDef;
