/*
 * Grants the season pass premium, and needs no data beyond its type.
 */
namespace Definitions.Rewards.Specific;

public sealed class SeasonPassPremiumRewardDef : RewardDef;
