/*
 * Grants one loot box by id; LootBoxPackRewardDef lists several.
 */
namespace Definitions.Rewards.Specific;

public sealed class LootBoxRewardDef : RewardDef
{
    public string LootBoxId { get; set; } = null!;
}
