/*
 * Builds a room's items from a definition table and sums their revenue and prestige. The
 * constructor groups the rows by ItemIndex, pairs each group with a state by position and passes
 * on the processor's Obtained event as ItemLevelChanged. The order of Items matters afterwards,
 * because IsLocked looks at the preceding item.
 */
using Game.Simulation.Purchases;

namespace Game.Simulation.Revenue;

/// <summary>The revenue items of one room.</summary>
public sealed class RevenueItemsController
{
    public RevenueItemsController(RevenueItemsDef itemsDef, List<RevenueItemState> itemsState)
    {
        foreach (var rows in itemsDef.Table.GroupBy(row => row.ItemIndex).OrderBy(group => group.Key))
        {
            // Missing states are appended to the caller's own list. Pairing goes by position, not
            // by ItemIndex: indexes 0, 2 and 5 use states 0, 1 and 2.
            if (itemsState.Count <= Items.Count)
                itemsState.Add(new RevenueItemState());

            var levels = rows.OrderBy(row => row.ItemLevel).Select(row => row.LevelInfo).ToList();
            var item = new RevenueItemController(levels, itemsState[Items.Count]);
            item.UpgradeProcessor.Obtained += PropagateItemLevelChanged;
            Items.Add(item);
        }
    }

    public event Action? ItemLevelChanged;

    public List<RevenueItemController> Items { get; } = [];

    public int CalculateObtainedItems() => Items.Count(item => item.IsObtained);

    /// <summary>
    /// Items open in sequence: the first is never locked, and item 3 stays locked until item 2 is
    /// obtained.
    /// </summary>
    public bool IsLocked(RevenueItemController item) =>
        Items.IndexOf(item) switch
        {
            < 0 => throw new InvalidOperationException("Item is not met in list!"),
            0 => false,
            var index => !Items[index - 1].IsObtained,
        };

    public GameInteger CalculateTotalRevenue(bool applyIncomeMultipliers) =>
        Items.Total(item => item.GetRevenue(applyIncomeMultipliers));

    public GameInteger CalculatePrestigeGain() => Items.Total(item => item.CalculatePrestigeGain());

    private void PropagateItemLevelChanged() => ItemLevelChanged?.Invoke();
}
