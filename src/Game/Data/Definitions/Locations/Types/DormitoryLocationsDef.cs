/*
 * Dormitories of a floor by room id; blocks and rooms sit inside the entries.
 */
namespace Definitions.Locations.Types;

public sealed class DormitoryLocationsDef
{
    public Dictionary<string, DormitoryLocationDef> Map { get; set; } = [];
}
