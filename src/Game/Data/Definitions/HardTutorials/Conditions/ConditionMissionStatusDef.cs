/*
 * Condition on a mission room's status, with a count of rewards; an unset Status is NotStarted,
 * the enum's zero value.
 */
namespace Definitions.HardTutorials.Conditions;

public sealed class ConditionMissionStatusDef : ITutorialConditionDef
{
    public string FloorId { get; set; } = null!;
    public string MissionLocationId { get; set; } = null!;
    public MissionStatus Status { get; set; }
    public int RewardsCount { get; set; }
}
