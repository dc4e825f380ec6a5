/*
 * Keeps a floor's stops in list order, with a separate list for the way back.
 */
namespace Definitions.Locations.Route;

public sealed class RouteDef
{
    public List<RouteLocationDef> LocationsOrder = null!;
    public List<RouteLocationDef> ReturnLocationsOrder = null!;
}
