/*
 * Saves one manager's progress, placement and mission flags.
 */
namespace State;

public sealed class ManagerState
{
    public bool Unlocked { get; set; }

    [NotBelowZero]
    public GameInteger Experience { get; set; }

    [NotBelowZero]
    public int CardsCount { get; set; }
    public int GradeIndex { get; set; }
    public string? FloorId { get; set; }
    public string? LocationId { get; set; }
    /// <summary>
    /// Index 0 is also the default, so it does not show by itself that the manager has a place; the
    /// nullable ids go with it.
    /// </summary>
    public int LocationSlotIndex { get; set; }
    public bool IsInMissionLocation { get; set; }
    public bool IsOnActiveMission { get; set; }
    public int LevelIndex { get; set; }
}
