/*
 * Saves the carousel's cards, their bought flags and the last refresh date; both lists start
 * empty.
 */
namespace State;

public sealed class ManagersCarouselState
{
    public List<bool> ManagerCardOffersBought { get; set; } = [];
    public DateTimeOffset LastManagerRefreshDate { get; set; }
    public List<ManagersCarouselCardState> ManagerCardsForShop { get; set; } = [];
}
