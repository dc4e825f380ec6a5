using Definitions.CarouselGifts;
using Game.Progression.CarouselGifts;
using Game.Progression.Lottery;
using Game.Ui.Meta.Lottery;

namespace Playtest.Driving;

public sealed partial class TestGame
{
    public CarouselGiftsController Carousel => Get<CarouselGiftsController>();

    /// <summary>Skips the carousel on to a kind of gift, and past the wait before it appears.</summary>
    public void BringGift(CarouselGiftType type)
    {
        while (Carousel.GiftType != type)
            Carousel.RunNextGift();
        if (!Carousel.IsGiftDisplayed)
            EndGiftPhase();
    }

    public void EndGiftPhase()
    {
        Floor.State.CarouselGifts.GiftTimer = float.Epsilon;
        Run(.1);
    }

    /// <summary>Taps the lottery's table, and then a suitcase in the back room.</summary>
    public void PickSuitcase(int index)
    {
        if (!IsOpen<DialogGiftsLotteryOpening>())
            TapInWorld(View<GiftsLotteryView>());
        View<DialogGiftsLotteryOpening>();
        TapInWorld(Views<SuitcaseView>()[index]);
    }
}
