/*
 * Checks a learning room's grade on the defined floor; GradeIndex 0 counts as grade number 1.
 */
namespace Game.Tutorials.Conditions;

public sealed class ConditionLearningLocationUnlockedGradeNumberChecker(
    ConditionLearningLocationUnlockedGradeNumberDef def
) : ConditionCheckerBase
{
    public override bool CheckCondition() =>
        Floor.Id == def.FloorId && Locations.LearningLocationsMap[def.LocationId].GradeIndex + 1 >= def.GradeNumber;
}
