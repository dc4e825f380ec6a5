/*
 * Condition on one dormitory room, addressed by floor, location, block and room; Built is the
 * state wanted, so false asks for an unbuilt room.
 */
namespace Definitions.HardTutorials.Conditions;

public sealed class ConditionDormitoryLocationBuiltStateDef : ITutorialConditionDef
{
    public string FloorId { get; set; } = null!;
    public string LocationId { get; set; } = null!;
    public bool Built { get; set; }
    public int BlockIndex { get; set; }
    public int RoomIndex { get; set; }
}
