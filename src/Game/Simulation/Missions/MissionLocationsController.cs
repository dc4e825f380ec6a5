/*
 * Builds the rooms in the order of their definitions and links each to its neighbours, which makes
 * them purchasable one after another. It then lets callers step round the obtained rooms in a
 * circle.
 */
using Game.Simulation.Exams;

namespace Game.Simulation.Missions;

/// <summary>The floor's row of mission rooms.</summary>
public sealed class MissionLocationsController
{
    private const int MaxSearchSteps = 999;

    private readonly List<MissionLocationController> _list = [];

    public Dictionary<string, MissionLocationController> Map { get; } = [];

    public void Initialize(MissionLocationsDef defs, LocationsState state, ExamLocationController callCenter)
    {
        foreach (var (id, def) in defs.Map)
        {
            var previous = _list.LastOrDefault();
            var room = new MissionLocationController(
                id,
                _list.Count,
                def,
                state.MissionLocations[id],
                previous,
                callCenter
            );
            // The next room doesn't exist when a room is built, so this link is filled in one turn
            // later.
            previous?.NextLocation = room;
            Map.Add(id, room);
            _list.Add(room);
        }
    }

    public int GetMissionLocationAmount() => _list.Count(room => room.IsObtained);

    /// <summary>
    /// Relies on obtained rooms standing at the front of the list, and needs at least one. With 3
    /// obtained, index 0 and delta -1 give (0 + 3 - 1) % 3 = 2, the last one; adding the amount
    /// keeps the sum from going negative.
    /// </summary>
    public MissionLocationController GetNeighbourMission(MissionLocationController room, int indexDelta)
    {
        var amount = GetMissionLocationAmount();
        return _list[(_list.IndexOf(room) + amount + indexDelta) % amount];
    }

    public MissionLocationController GetMissionWithIndexDelta(string locationId, int indexDelta)
    {
        var room = Map[locationId];
        // The limit turns a search that never meets an obtained room into an exception.
        for (var step = 0; step < MaxSearchSteps; step++)
        {
            room = GetNeighbourMission(room, indexDelta);
            if (room.IsObtained)
                return room;
        }

        throw new InvalidOperationException("Possible endless loop exception");
    }
}
