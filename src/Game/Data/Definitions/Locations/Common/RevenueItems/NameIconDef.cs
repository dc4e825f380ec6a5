/*
 * An item's icon and name for one entry of RevenueItemViewInfoDef.Levels.
 */
namespace Definitions.Locations.Common.RevenueItems;

public sealed class NameIconDef
{
    public string Icon { get; set; } = null!;
    public string Name { get; set; } = null!;
}
