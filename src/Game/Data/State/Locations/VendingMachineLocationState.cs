/*
 * Saves a vending machine's items and whether its second row is bought.
 */
namespace State;

public sealed class VendingMachineLocationState : LocationState
{
    public List<RevenueItemState> Items { get; set; } = [];
    public bool IsSecondRowBought { get; set; }
}
