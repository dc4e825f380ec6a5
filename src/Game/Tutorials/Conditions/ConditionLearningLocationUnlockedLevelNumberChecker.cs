/*
 * Checks a learning room's level on the defined floor; a stored level of 0 counts as number 1.
 */
namespace Game.Tutorials.Conditions;

public sealed class ConditionLearningLocationUnlockedLevelNumberChecker(
    ConditionLearningLocationUnlockedLevelNumberDef def
) : ConditionCheckerBase
{
    public override bool CheckCondition() =>
        Floor.Id == def.FloorId && Locations.Learning.GetLevel(def.LocationId) + 1 >= def.LevelNumber;
}
