/*
 * Counts the purchases of one offer and keeps the time of the last.
 */
namespace State;

public sealed class OfferPurchaseState
{
    [NotBelowZero]
    public int PurchasesAmount { get; set; }

    /// <summary>UTC ticks.</summary>
    public long LastPurchaseTimestamp { get; set; }
}
