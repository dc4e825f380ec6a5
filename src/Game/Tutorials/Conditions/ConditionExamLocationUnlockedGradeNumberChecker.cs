/*
 * Checks an exam room's grade on the defined floor. GradeIndex counts from 0, so index 2 satisfies
 * GradeNumber 3.
 */
namespace Game.Tutorials.Conditions;

public sealed class ConditionExamLocationUnlockedGradeNumberChecker(ConditionExamLocationUnlockedGradeNumberDef def)
    : ConditionCheckerBase
{
    public override bool CheckCondition() =>
        Floor.Id == def.FloorId && Locations.Exam.Map[def.LocationId].GradeIndex + 1 >= def.GradeNumber;
}
