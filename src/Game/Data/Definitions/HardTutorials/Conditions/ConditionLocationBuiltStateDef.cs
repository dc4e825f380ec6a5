/*
 * Condition on a room's built state; Built holds the state wanted, so false matches an unbuilt
 * room.
 */
namespace Definitions.HardTutorials.Conditions;

public sealed class ConditionLocationBuiltStateDef : ITutorialConditionDef
{
    public string FloorId { get; set; } = null!;
    public string LocationId { get; set; } = null!;
    public bool Built { get; set; }
}
