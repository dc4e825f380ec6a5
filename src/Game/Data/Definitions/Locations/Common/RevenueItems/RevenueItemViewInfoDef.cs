namespace Definitions.Locations.Common.RevenueItems;

public sealed class RevenueItemViewInfoDef
{
    /// <summary>The item's looks as it levels up. The last serves every higher level.</summary>
    public List<NameIconDef> Levels { get; set; } = null!;
}
