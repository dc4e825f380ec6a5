/*
 * A room that earns from levelled revenue items and has one queue of its own. Seats and durations
 * are separate purchase lists, so either can advance without the other.
 */
namespace Definitions.Locations.Types.Canteen;

public sealed class CanteenLocationDef : LocationDef
{
    public RevenueItemsDef RevenueItems { get; set; } = new();

    /// <summary>Each purchase opens two seats.</summary>
    public List<SlotsAmountLevelDef> Slots { get; set; } = [];
    public RevenueItemsViewInfoDef ItemViewInfo { get; set; } = new();
    public QueueDef Queue { get; set; } = new();
    public List<ProcessingDurationDef> LearningDuration { get; set; } = [];
    public StudentInteractionDef InteractionDef { get; set; } = null!;
}
