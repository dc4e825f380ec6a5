/*
 * Holds while the player's floor is the defined one.
 */
namespace Game.Tutorials.Conditions;

public sealed class ConditionCurrentFloorChecker(ConditionCurrentFloorDef def) : ConditionCheckerBase
{
    public override bool CheckCondition() => Floor.Id == def.FloorId;
}
