/*
 * Looks of a room's revenue items, kept apart from their prices and revenue.
 */
namespace Definitions.Locations.Common.RevenueItems;

public sealed class RevenueItemsViewInfoDef
{
    public List<RevenueItemViewInfoDef> Items { get; set; } = null!;
}
