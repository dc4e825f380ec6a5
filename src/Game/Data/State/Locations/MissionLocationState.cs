/*
 * Saves a location's current mission with its status and start, the times of the next mission and
 * ad, and the rewards obtained.
 */
namespace State;

public sealed class MissionLocationState : LocationState
{
    public int MissionIndex { get; set; }
    public MissionStatus Status { get; set; }
    public DateTime MissionStartTime { get; set; }
    public DateTime NextMissionTime { get; set; }
    public DateTime NextAdTime { get; set; }

    [NotBelowZero]
    public int ObtainedRewardsCount { get; set; }
    public int MissionDescriptionIndex { get; set; }
}
