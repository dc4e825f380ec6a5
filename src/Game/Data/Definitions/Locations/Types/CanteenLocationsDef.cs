/*
 * Canteens of a floor by room id; the map starts empty, not null.
 */
namespace Definitions.Locations.Types;

public sealed class CanteenLocationsDef
{
    public Dictionary<string, CanteenLocationDef> Map { get; set; } = [];
}
