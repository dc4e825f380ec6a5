/*
 * Defines the season's level ladder: each level costs the same PointsPerLevel, while buying levels
 * has an initial price and a raise.
 */
namespace Definitions.SeasonPass.Levels;

public sealed class SeasonLevelsDef
{
    public int PointsPerLevel { get; set; }
    public List<LevelDef> Levels { get; set; } = null!;
    public GameInteger AddLevelInitialPrice { get; set; }
    public GameInteger AddLevelPriceRaise { get; set; }

    /// <summary>Earned for every level beyond the last.</summary>
    public RewardDef CycleReward { get; set; } = null!;
}
