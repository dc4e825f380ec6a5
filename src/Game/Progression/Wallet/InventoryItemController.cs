/*
 * Holds one balance and its peak: after a gain of 100 and a spend of 30 the value is 70 and the
 * peak stays 100.
 */
namespace Game.Progression.Wallet;

/// <summary>One currency, changed in place in its saved record.</summary>
internal sealed class InventoryItemController(InventoryItemState state)
{
    public GameInteger Value => state.Value;
    public GameInteger MaxReachedValue => state.MaxReachedValue;

    public void AddValue(GameInteger change)
    {
        state.Value += change;
        state.MaxReachedValue = GameInteger.Max(state.MaxReachedValue, state.Value);
    }

    public void Reset() => state.Value = state.MaxReachedValue = GameInteger.Zero;
}
