namespace State;

public sealed class OfferState
{
    public Dictionary<string, OfferPurchaseState> PurchasesMap { get; set; } = [];

    /// <summary>Purchases of the in-app kind, over all offers.</summary>
    [NotBelowZero]
    public int PurchasesAmount { get; set; }
    public Dictionary<string, DateTime> ExpireTimeMap { get; set; } = [];
}
