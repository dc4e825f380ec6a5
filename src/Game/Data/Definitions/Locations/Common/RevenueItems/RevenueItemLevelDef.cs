/*
 * Price, prestige and revenue of one item level; Price and Prestige start as new objects, so they
 * are not null when omitted.
 */
namespace Definitions.Locations.Common.RevenueItems;

public sealed class RevenueItemLevelDef : IPurchaseStepDef
{
    public PriceDef Price { get; set; } = new();
    public PrestigeDef Prestige { get; set; } = new();
    public GameInteger Revenue { get; set; }
}
