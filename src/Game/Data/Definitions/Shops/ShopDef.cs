/*
 * Holds the carousel settings, which start as an empty object, not null.
 */
namespace Definitions.Shops;

public sealed class ShopDef
{
    public ManagersCarouselDef ManagersCarousel { get; set; } = new();
}
