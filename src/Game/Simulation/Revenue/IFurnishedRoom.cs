using Game.Simulation.Purchases;

namespace Game.Simulation.Revenue;

/// <summary>A room that earns through its items and sells seats and speed levels: the canteen, or a bedroom.</summary>
public interface IFurnishedRoom
{
    RevenueItemsController ItemsController { get; }
    RevenueItemsViewInfoDef ItemViewInfo { get; }
    PriceDefBuyProcessor BuySlotProcessor { get; }
    int BoughtSlotsAmount { get; }
    int MaxSlotsAmount { get; }
    bool NextSlotWouldGivePrestige { get; }
    PriceDefBuyProcessor UpgradeProcessingDurationProcessor { get; }
    List<ProcessingDurationDef> DurationLevels { get; }
    int CurrentProcessDurationLevelIndex { get; }
}
