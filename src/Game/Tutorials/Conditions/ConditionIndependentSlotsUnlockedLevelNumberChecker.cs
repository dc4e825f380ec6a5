/*
 * Checks one independent slot's level on the defined floor, converting slot and level between
 * counting from 0 and from 1.
 */
namespace Game.Tutorials.Conditions;

public sealed class ConditionIndependentSlotsUnlockedLevelNumberChecker(
    ConditionIndependentSlotsUnlockedLevelNumberDef def
) : ConditionCheckerBase
{
    public override bool CheckCondition() =>
        Floor.Id == def.FloorId
        && Locations.IndependentSlots.GetSlotLevel(def.LocationId, def.SlotNumber - 1) + 1 >= def.LevelNumber;
}
