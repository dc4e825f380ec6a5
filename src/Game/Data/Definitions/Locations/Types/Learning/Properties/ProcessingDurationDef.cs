/*
 * One purchasable duration, in seconds; learning rooms, canteens and dormitory rooms all keep a
 * list of these.
 */
namespace Definitions.Locations.Types.Learning.Properties;

public sealed class ProcessingDurationDef : IPurchaseStepDef
{
    public PriceDef Price { get; set; } = new();
    public PrestigeDef Prestige { get; set; } = new();
    public float DurationSec { get; set; }
}
