/*
 * A room that earns from levelled revenue items, like a canteen, but its processing time is one
 * fixed number and not a purchase list. The second row has a price of its own, null until
 * assigned.
 */
namespace Definitions.Locations.Types.VendingMachine;

public sealed class VendingMachineLocationDef : LocationDef
{
    public RevenueItemsDef RevenueItems { get; set; } = new();
    public RevenueItemsViewInfoDef ItemViewInfo { get; set; } = new();
    public QueueDef Queue { get; set; } = new();
    public StudentInteractionDef InteractionDef { get; set; } = null!;
    public float ProcessingDurationInSeconds { get; set; }
    public PriceDef SecondRowUnlockPrice { get; set; } = null!;
}
