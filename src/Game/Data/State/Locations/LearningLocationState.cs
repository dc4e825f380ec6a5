/*
 * Saves a learning or exam location's upgrades and purchased bonuses.
 */
namespace State;

public sealed class LearningLocationState : LocationState
{
    public int LevelIndex { get; set; }
    /// <summary>
    /// Index 0 is level 1.
    /// </summary>
    public int LevelNumber => LevelIndex + 1;
    public int SlotsCount { get; set; }
    public int LearningDurationIndex { get; set; }
    public List<int> PurchasedBonusIndexes { get; set; } = [];
}
