/*
 * Answers from the saved state alone whether a room is owned, so that no room controllers are
 * needed, and picks the queue length that applies to a room.
 */
namespace Game.Simulation.Locations;

public static class LocationsUtils
{
    public static bool IsLocationObtained(UserState userState, string floorId, string locationId)
    {
        var rooms = userState.Floors.Map[floorId].Locations;
        // The first map that holds the id decides, even if its room is not owned; the later maps
        // are then not searched.
        var state =
            Find(rooms.LearningLocations)
            ?? Find(rooms.IndependentSlotsLocations)
            ?? Find(rooms.ExamLocations)
            ?? Find(rooms.DormitoryLocations)
            ?? Find(rooms.VendingMachineLocations)
            ?? Find(rooms.CanteenLocations)
            ?? Find(rooms.MissionLocations);
        // An id found in none of the maps leaves null, which gives false.
        return state is { IsObtained: true };

        LocationState? Find<T>(Dictionary<string, T> map)
            where T : LocationState => map.GetValueOrDefault(locationId);
    }

    public static int GetMaxLength(this QueueDef queue, LocationsDef floor) =>
        queue.ShouldOverrideCommonMaxLength ? queue.MaxLength : floor.CommonQueueMaxLength;
}
