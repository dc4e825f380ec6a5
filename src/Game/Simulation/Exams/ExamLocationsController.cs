using Game.Simulation.Learning;

namespace Game.Simulation.Exams;

public sealed class ExamLocationsController(Dictionary<string, ExamLocationController> map) : LeveledLocationsRegistry
{
    public Dictionary<string, ExamLocationController> Map { get; } = map;

    protected override Dictionary<string, LearningLocationState> States => _floorService.State.Locations.ExamLocations;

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
