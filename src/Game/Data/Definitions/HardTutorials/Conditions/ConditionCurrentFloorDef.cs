/*
 * Tutorial condition that carries the id of the floor to compare.
 */
namespace Definitions.HardTutorials.Conditions;

public sealed class ConditionCurrentFloorDef : ITutorialConditionDef
{
    public string FloorId { get; set; } = null!;
}
