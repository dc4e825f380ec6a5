/*
 * Checks the grade of one independent slot on the defined floor. SlotNumber counts from 1, so slot
 * 1 reads index 0.
 */
namespace Game.Tutorials.Conditions;

public sealed class ConditionIndependentSlotsUnlockedGradeNumberChecker(
    ConditionIndependentSlotsUnlockedGradeNumberDef def
) : ConditionCheckerBase
{
    public override bool CheckCondition() =>
        Floor.Id == def.FloorId
        && Locations.IndependentSlotLocationsMap[def.LocationId].IndependentSlots[def.SlotNumber - 1].GradeIndex + 1
            >= def.GradeNumber;
}
