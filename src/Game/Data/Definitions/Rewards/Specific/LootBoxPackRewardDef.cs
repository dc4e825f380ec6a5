/*
 * Grants several loot boxes by id; a repeated id can stand twice.
 */
namespace Definitions.Rewards.Specific;

public sealed class LootBoxPackRewardDef : RewardDef
{
    public List<string> LootBoxesIds { get; set; } = null!;
}
