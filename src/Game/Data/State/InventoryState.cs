/*
 * Maps each inventory item's key to its saved amounts.
 */
namespace State;

public sealed class InventoryState
{
    public Dictionary<string, InventoryItemState> Items { get; set; } = [];
}
