namespace Definitions.Locations.Types.Learning.Properties;

/// <summary>In a room's list, entry k takes the room from k slots to k + 1.</summary>
public sealed class SlotsAmountLevelDef : IPurchaseStepDef
{
    public PriceDef Price { get; set; } = new();
    public PrestigeDef Prestige { get; set; } = new();
}
