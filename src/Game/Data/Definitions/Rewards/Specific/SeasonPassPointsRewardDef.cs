/*
 * Grants season pass points; SeasonLevelsDef says how many make a level.
 */
namespace Definitions.Rewards.Specific;

public sealed class SeasonPassPointsRewardDef : RewardDef
{
    public int PointsAmount { get; set; }
}
