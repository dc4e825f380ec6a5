/*
 * Mission states in order of progress; Completed means that the reward is not yet collected.
 */
namespace Definitions.Locations.Types.Headquarters;

public enum MissionStatus
{
    NotStarted = 0,
    Started = 1,
    Completed = 2,
    RewardReceived = 3,
}
