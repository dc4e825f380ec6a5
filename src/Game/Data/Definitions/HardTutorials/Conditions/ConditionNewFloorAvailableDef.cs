/*
 * Condition on a new floor, with the floor's id as its parameter.
 */
namespace Definitions.HardTutorials.Conditions;

public sealed class ConditionNewFloorAvailableDef : ITutorialConditionDef
{
    public string FloorId { get; set; } = null!;
}
