/*
 * Learning rooms of a floor by id; exam rooms have their own map.
 */
namespace Definitions.Locations.Types;

public sealed class LearningLocationsDef
{
    public Dictionary<string, LearningLocationDef> Map { get; set; } = [];
}
