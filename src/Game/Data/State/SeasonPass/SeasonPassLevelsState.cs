/*
 * Saves the season pass: points, level, premium ownership and the levels whose rewards were
 * collected, with free and premium rewards listed apart.
 */
namespace State;

public sealed class SeasonPassLevelsState
{
    public List<int> LevelsWithCollectedRewards { get; set; } = [];
    public List<int> LevelsWithCollectedPremiumRewards { get; set; } = [];
    public GameInteger CurrentAddLevelPrice { get; set; }

    [NotBelowZero]
    public int Points { get; set; }

    [NotBelowZero]
    public int LevelIndex { get; set; }
    public bool HasPremium { get; set; }
    public SeasonPassLevelsStatus Status { get; set; }
    public bool ShouldShowNewSeasonDialog { get; set; }

    [NotBelowZero]
    public int CollectedCycleRewardsAmount { get; set; }

    public SeasonPassLevelsState Copy()
    {
        // The clone still shares both lists with this record. They are replaced below, or
        // collecting a reward on one would show on the other.
        var copy = (SeasonPassLevelsState)MemberwiseClone();
        copy.LevelsWithCollectedRewards = [.. LevelsWithCollectedRewards];
        copy.LevelsWithCollectedPremiumRewards = [.. LevelsWithCollectedPremiumRewards];
        return copy;
    }
}
