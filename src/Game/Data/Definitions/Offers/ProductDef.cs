/*
 * Describes an in-app product: whether it is consumable, its store id and group.
 */
namespace Definitions.Offers;

public sealed class ProductDef
{
    public bool IsConsumable { get; set; }
    public string StoreId { get; set; } = null!;
    public string Group { get; set; } = null!;
}
