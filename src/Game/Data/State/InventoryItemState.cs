namespace State;

public sealed class InventoryItemState
{
    public GameInteger Value { get; set; }
    public GameInteger MaxReachedValue { get; set; }
}
