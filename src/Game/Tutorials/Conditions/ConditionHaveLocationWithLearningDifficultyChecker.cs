/*
 * Looks for an obtained learning or exam room with a difficulty ratio above zero on the defined
 * floor.
 */
using Game.Simulation.Learning;

namespace Game.Tutorials.Conditions;

public sealed class ConditionHaveLocationWithLearningDifficultyChecker(
    ConditionHaveLocationWithLearningDifficultyDef def
) : ConditionCheckerBase
{
    public override bool CheckCondition() =>
        Floor.Id == def.FloorId
        && (AnyIsDifficult(Locations.LearningLocationsMap.Values) || AnyIsDifficult(Locations.ExamLocationMap.Values));

    /// <summary>
    /// Stops at the first room not obtained, so rooms after it in map order are not examined.
    /// </summary>
    private static bool AnyIsDifficult(IEnumerable<LeveledLocationController> rooms) =>
        rooms.TakeWhile(room => room.IsObtained).Any(room => room.GetDifficultyRatio() > 0);
}
