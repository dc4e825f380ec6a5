/*
 * Compares a dormitory, one of its blocks and one room with the wanted state. All three must
 * match, so with Built false, an obtained dormitory fails even if the room is not obtained.
 */
namespace Game.Tutorials.Conditions;

public sealed class ConditionDormitoryLocationBuiltStateChecker(ConditionDormitoryLocationBuiltStateDef def)
    : ConditionCheckerBase
{
    public override bool CheckCondition()
    {
        if (Floor.Id != def.FloorId)
            return false;
        var dormitory = Locations.DormitoryLocationsMap[def.LocationId];
        var block = dormitory.Blocks[def.BlockIndex];
        return dormitory.IsObtained == def.Built
            && block.IsObtained == def.Built
            && block.Rooms[def.RoomIndex].IsObtained == def.Built;
    }
}
