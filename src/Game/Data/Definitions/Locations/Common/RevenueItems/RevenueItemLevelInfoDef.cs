/*
 * One row of the revenue table; ItemIndex and ItemLevel identify it, since its position in the
 * list means nothing.
 */
namespace Definitions.Locations.Common.RevenueItems;

public sealed class RevenueItemLevelInfoDef
{
    public int ItemIndex { get; set; }
    public int ItemLevel { get; set; }
    public RevenueItemLevelDef LevelInfo { get; set; } = new();
}
