/*
 * Vending machine rooms of a floor by id; the map starts empty, not null.
 */
namespace Definitions.Locations.Types;

public sealed class VendingMachineLocationsDef
{
    public Dictionary<string, VendingMachineLocationDef> Map { get; set; } = [];
}
