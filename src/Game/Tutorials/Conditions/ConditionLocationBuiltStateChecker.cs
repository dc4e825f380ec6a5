/*
 * Compares a location's obtained state with the wanted one through its map view, on the defined
 * floor only.
 */
using Game.Simulation.Map;

namespace Game.Tutorials.Conditions;

public sealed class ConditionLocationBuiltStateChecker(ConditionLocationBuiltStateDef def) : ConditionCheckerBase
{
    public override bool CheckCondition() =>
        Floor.Id == def.FloorId && Get<MapController>().ViewsMap[def.LocationId].Controller.IsObtained == def.Built;
}
