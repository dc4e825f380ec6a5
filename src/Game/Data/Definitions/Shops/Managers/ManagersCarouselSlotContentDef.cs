/*
 * Pairs a card's price with a manager tier, not a particular manager.
 */
namespace Definitions.Shops.Managers;

public sealed class ManagersCarouselSlotContentDef
{
    public GenericPriceDef Price { get; set; } = null!;
    public ManagerTier ManagersTier { get; set; }
}
