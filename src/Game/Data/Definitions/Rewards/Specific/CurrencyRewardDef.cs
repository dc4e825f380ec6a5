/*
 * Grants an amount of the one currency named by its id.
 */
namespace Definitions.Rewards.Specific;

public sealed class CurrencyRewardDef : RewardDef
{
    public string CurrencyId { get; set; } = null!;
    public GameInteger Amount { get; set; }
}
