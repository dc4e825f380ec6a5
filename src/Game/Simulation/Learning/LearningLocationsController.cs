/*
 * Supplies the learning rooms' states, definitions and grades to the shared registry, and answers
 * which rooms are obtained and what the next upgrade step is. Lookups start from the floor's saved
 * state or definitions, and only grades come from the live controllers in Map.
 */
namespace Game.Simulation.Learning;

public sealed class LearningLocationsController(Dictionary<string, LearningLocationController> map)
    : LeveledLocationsRegistry
{
    public Dictionary<string, LearningLocationController> Map { get; } = map;

    protected override Dictionary<string, LearningLocationState> States =>
        _floorService.State.Locations.LearningLocations;

    private Dictionary<string, LearningLocationDef> Defs => _floorService.Def.Locations.LearningLocations.Map;

    /// <summary>The saved state of a learning room or, failing that, of an exam room.</summary>
    public LearningLocationState GetDataModel(string id) =>
        States.GetValueOrDefault(id) ?? _floorService.State.Locations.ExamLocations[id];

    /// <summary>
    /// An unknown id counts as not available instead of throwing.
    /// </summary>
    public bool IsLocationAvailable(string id) => States.GetValueOrDefault(id) is { IsObtained: true };

    public List<string> GetAvailableLocations() => [.. Defs.Keys.Where(IsLocationAvailable)];

    public string GetAvailableRandomLocationId() => Rng.Pick(GetAvailableLocations());

    /// <summary>
    /// Walks the route in order and skips stops that are not learning rooms; null if there are
    /// none.
    /// </summary>
    public string? GetFirstLocationId() =>
        _floorService
            .Def.Locations.Route.LocationsOrder.Select(stop => stop.LocationId)
            .FirstOrDefault(Defs.ContainsKey);

    /// <summary>
    /// An id without a definition gives 0.
    /// </summary>
    public int GetGradeLevelIndex(string id, int gradeIndex) => FindDef(id)?.Grades[gradeIndex].MinLevel ?? 0;

    public int GetNextLevelIndex(LearningLocationDef def, int index) => Math.Min(index + 1, def.Levels.Count - 1);

    /// <summary>
    /// This is a count, not an index, so it stops at Count: with 8 places, 8 stays 8, while the
    /// last index of 8 levels is 7.
    /// </summary>
    public int GetNextSlotsCount(LearningLocationDef def, int count) => Math.Min(count + 1, def.Slots.Count);

    public int GetNextLearningDurationIndex(LearningLocationDef def, int index) =>
        Math.Min(index + 1, def.LearningDuration.Count - 1);

    protected override LearningLocationDef? FindDef(string id) => Defs.GetValueOrDefault(id);

    protected override int GetGradeIndex(string id) => Map[id].GradeIndex;
}
