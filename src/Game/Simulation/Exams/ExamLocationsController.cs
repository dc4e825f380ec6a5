/*
 * Gives the exam rooms of the floor to the shared registry code by supplying their saved states,
 * definitions and grades, and adds the purchase of a whole room.
 */
using Game.Simulation.Learning;

namespace Game.Simulation.Exams;

public sealed class ExamLocationsController(Dictionary<string, ExamLocationController> map) : LeveledLocationsRegistry
{
    public Dictionary<string, ExamLocationController> Map { get; } = map;

    protected override Dictionary<string, LearningLocationState> States => _floorService.State.Locations.ExamLocations;

    /// <summary>The exam rooms' name for <see cref="LeveledLocationsRegistry.AddSlot"/>.</summary>
    public void AddLocationSlot(string id) => AddSlot(id);

    /// <summary>The exam rooms' name for <see cref="LeveledLocationsRegistry.UpgradeProcessingDuration"/>.</summary>
    public void UpgradeLocationProcessingDuration(string id) => UpgradeProcessingDuration(id);

    /// <summary>
    /// The room is marked as obtained first, because the prestige recalculation gives nothing for a
    /// room that is not. An id without a saved state throws.
    /// </summary>
    public void AddLocation(string id)
    {
        States[id].IsObtained = true;
        OnLocationUpgraded.Invoke(id, 0, 0);
        _prestige.RecalculateTotalPrestige();
    }

    protected override LearningLocationDef? FindDef(string id) =>
        _floorService.Def.Locations.ExamLocations.Map.GetValueOrDefault(id);

    protected override int GetGradeIndex(string id) => Map[id].GradeIndex;
}
