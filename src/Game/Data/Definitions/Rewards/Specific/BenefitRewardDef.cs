/*
 * Grants a benefit by id; what it does is defined elsewhere.
 */
namespace Definitions.Rewards.Specific;

public sealed class BenefitRewardDef : RewardDef
{
    public string BenefitId = null!;
}
