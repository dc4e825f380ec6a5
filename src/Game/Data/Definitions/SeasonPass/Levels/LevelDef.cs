/*
 * Gives a season level its common and premium rewards, and a featured mark.
 */
namespace Definitions.SeasonPass.Levels;

public sealed class LevelDef
{
    public RewardDef CommonReward = null!;
    public RewardDef PremiumReward = null!;
    public bool Featured;
}
