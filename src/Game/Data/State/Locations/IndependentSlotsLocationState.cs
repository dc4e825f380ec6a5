/*
 * Saves the slots' levels, with the number purchased kept as a separate value.
 */
namespace State;

public sealed class IndependentSlotsLocationState : LocationState
{
    public int PurchasedSlotsCount;
    public List<IndependentSlotState> Slots { get; set; } = [];
}
