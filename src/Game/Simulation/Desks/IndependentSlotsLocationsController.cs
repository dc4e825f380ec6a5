/*
 * Answers questions about desk locations by id, reading the floor's state and definitions afresh
 * on each call instead of keeping copies. The controllers in Map are only held for callers; no
 * query here goes through them. Some lookups index the state directly and throw for an unknown id,
 * so check HasLocation first where the id is in doubt.
 */
using Game.Simulation.Locations;

namespace Game.Simulation.Desks;

public sealed class IndependentSlotsLocationsController
{
    [Inject]
    private readonly FloorService _floorService = null!;

    public IndependentSlotsLocationsController(Dictionary<string, IndependentSlotsLocationController> map)
    {
        Map = map;
        DependencyScope.Game.Inject(this);
    }

    public Dictionary<string, IndependentSlotsLocationController> Map { get; }

    private Dictionary<string, IndependentSlotsLocationState> States =>
        _floorService.State.Locations.IndependentSlotsLocations;
    private Dictionary<string, IndependentSlotsLocationDef> Defs =>
        _floorService.Def.Locations.IndependentSlotsLocations.Map;

    public IndependentSlotsLocationState GetDataModel(string id) => States[id];

    public bool HasLocation(string id) => States.ContainsKey(id);

    public int GetSlotsAmount(string id) => States[id].PurchasedSlotsCount;

    public int GetSlotLevel(string id, int slotIndex) => States[id].Slots[slotIndex].LevelIndex;

    /// <summary>
    /// Accepts unknown ids: a missing state is null, fails the pattern and gives false.
    /// </summary>
    public bool IsLocationAvailable(string id) => States.GetValueOrDefault(id) is { PurchasedSlotsCount: > 0 };

    public List<string> GetAvailableIndependentSlotsLocations() => [.. Defs.Keys.Where(IsLocationAvailable)];

    /// <summary>
    /// Desks are bought in order, so the first ones in the definition are those owned: queue limits
    /// of 3, 3 and 4 with two desks bought give 6. Without a definition the chain stops before the
    /// state is read, and the result is 0.
    /// </summary>
    public float GetCapacity(string id) =>
        Defs.GetValueOrDefault(id)
            ?.Slots.Take(GetSlotsAmount(id))
            .Sum(slot => slot.Queue.GetMaxLength(_floorService.Def.Locations))
        ?? 0;

    /// <summary>
    /// Stays on the last level: with 5 levels, index 4 gives 4.
    /// </summary>
    public int GetNextLevelIndex(IndependentSlotDef slotDef, int index) =>
        Math.Min(index + 1, slotDef.Levels.Count - 1);
}
