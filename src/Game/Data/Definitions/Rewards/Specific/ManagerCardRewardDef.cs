/*
 * Grants a card of one particular manager, and carries no amount.
 */
namespace Definitions.Rewards.Specific;

public sealed class ManagerCardRewardDef : RewardDef
{
    public string ManagerId { get; set; } = null!;
}
