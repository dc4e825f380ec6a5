namespace Definitions.Offers;

public sealed class OffersDef
{
    public Dictionary<string, OfferDef> Map { get; set; } = null!;

    /// <summary>The in-app products by product id.</summary>
    public Dictionary<string, ProductDef> Products { get; set; } = null!;
}
