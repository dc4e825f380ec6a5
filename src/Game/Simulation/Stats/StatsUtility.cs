/*
 * Builds the string ids that tie modifiers to location stats, and converts definitions into live
 * modifiers. Creating stats and addressing them both go through CreateLocationStatId, so the two
 * sides agree on the format.
 */
namespace Game.Simulation.Stats;

public static class StatsUtility
{
    /// <summary>
    /// Location "room1" with IncomeIncrease gives "room1_IncomeIncrease".
    /// </summary>
    public static string CreateLocationStatId(string locationId, LocationStatIdParameter parameter) =>
        $"{locationId}_{parameter}";

    public static string ToIdString(this LocationStatIdDef def) => CreateLocationStatId(def.LocationId, def.Parameter);

    /// <summary>
    /// Makes a new object on each call. Keep the result for discarding, since Stat finds modifiers
    /// by reference.
    /// </summary>
    public static Modifier ToModifier(this ModifierDef def) => new(def.Type, def.Delta);

    public static StatModifier ToStatModifier(this LocationStatModifierDef def) =>
        new(def.Id.ToIdString(), def.Modifier.ToModifier());

    public static IEnumerable<string> CollectAllStatIds(FloorService floorService)
    {
        var rooms = floorService.Def.Locations;
        string[] roomIds =
        [
            .. rooms.LearningLocations.Map.Keys,
            .. rooms.IndependentSlotsLocations.Map.Keys,
            .. rooms.ExamLocations.Map.Keys,
            .. rooms.DormitoryLocations.Map.Keys,
            .. rooms.CanteenLocations.Map.Keys,
            .. rooms.VendingMachineLocations.Map.Keys,
        ];
        // Pairs each parameter with each room id. An id found in two maps would come out twice and
        // make CreateStat throw.
        return Enum.GetValues<LocationStatIdParameter>()
            .SelectMany(parameter => roomIds.Select(id => CreateLocationStatId(id, parameter)));
    }
}
