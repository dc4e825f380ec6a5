/*
 * Saves a canteen's items and upgrades; a new one starts with one slot bought.
 */
namespace State;

public sealed class CanteenLocationState : LocationState
{
    public List<RevenueItemState> Items { get; set; } = [];
    public int BoughtSlotsAmount { get; set; } = 1;
    public int ProcessDurationLevelIndex { get; set; }
}
