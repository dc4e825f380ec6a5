/*
 * Stands three carousel gifts and the lottery in a floor's scene at the places TownPlan works out
 * from the plan's entrance, and hands the gifts to one shared view.
 */
using Game.Progression.CarouselGifts;
using Game.Progression.Lottery;
using Game.Scenes.Floors;

namespace Game.Scenes.Town;

/// <summary>Puts the lottery and the carousel's gifts into a floor's scene.</summary>
internal static class GiftPlaces
{
    public static Node Build(FloorPlan plan)
    {
        // The index picks the square: 0, 1 and 2 land at EntranceX - 10, EntranceX and EntranceX +
        // 10.
        CarouselGiftView[] gifts =
        [
            CarouselGiftSpyGamesView.Create(),
            CarouselGiftView.CreateFinancialAid(),
            AlienInvasionCarouselGiftView.Create(),
        ];
        var floorNumber = FloorPlan.All.ToList().IndexOf(plan) + 1;
        return new Node("Gifts").With(
            new Node("CarouselGifts")
                .With(gifts.Select((gift, square) => gift.Node.Placed(TownPlan.GiftSquare(plan, square))))
                .With(new CarouselGiftsView(floorNumber, gifts)),
            GiftsLotteryView.Create().Placed(TownPlan.LotterySpot(plan)),
            GiftsLotteryLocationView.Create()
        );
    }
}
