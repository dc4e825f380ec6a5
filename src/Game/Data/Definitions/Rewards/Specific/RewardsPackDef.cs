/*
 * Bundles rewards of mixed kinds; being a reward itself, it can nest.
 */
namespace Definitions.Rewards.Specific;

public sealed class RewardsPackDef : RewardDef
{
    public List<RewardDef> Rewards { get; set; } = null!;
}
