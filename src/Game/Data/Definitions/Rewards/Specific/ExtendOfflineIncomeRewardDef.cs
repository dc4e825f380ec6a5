/*
 * Extends offline income by a length of time, not by currency.
 */
namespace Definitions.Rewards.Specific;

public sealed class ExtendOfflineIncomeRewardDef : RewardDef
{
    public TimeSpan ExtendedTime { get; set; }
}
