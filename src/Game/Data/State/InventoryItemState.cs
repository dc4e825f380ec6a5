/*
 * Saves an item's amount beside the highest amount reached, neither below zero.
 */
namespace State;

public sealed class InventoryItemState
{
    [NotBelowZero]
    public GameInteger Value { get; set; }

    [NotBelowZero]
    public GameInteger MaxReachedValue { get; set; }
}
