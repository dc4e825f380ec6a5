namespace Definitions.Locations.Common.RevenueItems;

public sealed class RevenueItemsDef
{
    /// <summary>One row for each level of each item, in any order.</summary>
    public List<RevenueItemLevelInfoDef> Table { get; set; } = [];
}
