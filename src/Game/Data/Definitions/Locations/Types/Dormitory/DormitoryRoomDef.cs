/*
 * One room of a block, bought as a purchase step of its own. Its revenue items, slots and
 * durations are further purchases, each list with its own prices.
 */
namespace Definitions.Locations.Types.Dormitory;

public sealed class DormitoryRoomDef : IPurchaseStepDef
{
    public RevenueItemsDef RevenueItems { get; set; } = new();
    public PriceDef Price { get; set; } = new();
    public PrestigeDef Prestige { get; set; } = new();
    public List<SlotsAmountLevelDef> Slots { get; set; } = [];
    public List<ProcessingDurationDef> LearningDuration { get; set; } = [];
    public string Name { get; set; } = null!;
}
