/*
 * Rooms with independent slots, by room id; the map starts empty, not null.
 */
namespace Definitions.Locations.Types;

public sealed class IndependentSlotsLocationsDef
{
    public Dictionary<string, IndependentSlotsLocationDef> Map { get; set; } = [];
}
