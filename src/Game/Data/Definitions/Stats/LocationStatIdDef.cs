/*
 * Identifies a stat by location and parameter; both are needed to name one.
 */
namespace Definitions.Stats;

public sealed class LocationStatIdDef
{
    public string LocationId = null!;
    public LocationStatIdParameter Parameter;
}
