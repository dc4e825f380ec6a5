/*
 * Groups the shop's saved data, which starts with an empty managers carousel.
 */
namespace State;

public sealed class ShopState
{
    public ManagersCarouselState ManagersCarousel { get; set; } = new();
}
