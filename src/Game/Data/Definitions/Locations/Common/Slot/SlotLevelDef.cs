/*
 * One level in an independent slot's list: a purchase with its price and prestige, and the
 * processing time in seconds.
 */
namespace Definitions.Locations.Common.Slot;

public sealed class SlotLevelDef : IPurchaseStepDef
{
    public PriceDef Price { get; set; } = new();
    public PrestigeDef Prestige { get; set; } = new();
    public float ProcessingDurationSec { get; set; }
}
