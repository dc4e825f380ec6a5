/*
 * Checks an exam room's level on the defined floor. Levels count from 0 here, so 4 satisfies
 * LevelNumber 5.
 */
namespace Game.Tutorials.Conditions;

public sealed class ConditionExamLocationUnlockedLevelNumberChecker(ConditionExamLocationUnlockedLevelNumberDef def)
    : ConditionCheckerBase
{
    public override bool CheckCondition() =>
        Floor.Id == def.FloorId && Locations.Exam.GetLevel(def.LocationId) + 1 >= def.LevelNumber;
}
