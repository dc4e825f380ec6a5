/*
 * Checks that the first place of the managers' carousel shows the price of its new card after a
 * refresh. The controller tells the price type of the current card, and the place must say "Free"
 * exactly when that is an advertisement.
 */
using Game.Progression.Shop;
using Game.Ui.Meta.Shop.Managers;
using GameLogic.Offers;

namespace Game.Tests.Ui.Meta;

public sealed class ShopCarouselTests : IDisposable
{
    // The first place draws either a card for an advertisement or one for diamonds, so a refresh can change its price.
    private readonly TestGame _game = TestGame.Start(
        new TestGameOptions
        {
            Hard = 1000,
            Definitions = defs =>
                defs.Shop.ManagersCarousel.Slots[0].CardWeights = new() { ["RareForAd"] = 1, ["Rare"] = 1 },
        }
    );

    private ManagersCarousel Carousel => _game.Get<ShopController>().ManagersCarousel;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_refreshed_place_shows_the_price_of_its_new_card()
    {
        _game.Tap("Shop");
        _game.TapText("Managers");
        // Taken once before the loop, so the same widget has to follow each refresh.
        var place = _game.Views<WidgetShopManagerCardContainer>()[0];
        HashSet<OfferPriceType> seen = [];
        for (var i = 0; i < 12; i++)
        {
            var card = Carousel.State.ManagerCardsForShop[0];
            var kind = Carousel.CardsMap[card.SlotContentId].Def.Price.PriceType;
            seen.Add(kind);
            Assert.Equal(kind is OfferPriceType.Ad, TestGame.TextsOf(place.Node).Contains("Free"));
            _game.Tap("RefreshButton");
        }
        // Guards the loop: had only one kind been drawn, no change of price would have been
        // tested. Order sorts the two by enum value.
        Assert.Equal([OfferPriceType.Currency, OfferPriceType.Ad], seen.Order());
    }
}
