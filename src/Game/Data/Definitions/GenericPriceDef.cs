namespace Definitions;

/// <summary>A price paid in currency, by an advertisement or as an in-app product.</summary>
public sealed class GenericPriceDef
{
    public OfferPriceType PriceType { get; set; }

    /// <summary>Set for the currency kind only.</summary>
    public PriceDef CurrencyPrice { get; set; } = null!;

    /// <summary>The analytics placement of the charge, and the placement of its advertisement.</summary>
    public string PlacementId { get; set; } = null!;

    /// <summary>For the in-app kind: a key of <see cref="OffersDef.Products"/>.</summary>
    public string? ProductId { get; set; }
}
