/*
 * Gives the carousel gift dialogs their controller, an analytics placement and one way to pay a
 * reward.
 */
using Game.Progression.CarouselGifts;
using Game.Ui.Meta.Gifts;

namespace Game.Ui.Meta.CarouselGifts;

public abstract class DialogCarouselGift : DialogGiftBase
{
    [Inject]
    protected readonly CarouselGiftsController _carouselGiftsController = null!;

    protected override string Placement => _carouselGiftsController.GetAnalyticsPlacementName();

    /// <summary>
    /// Groups the payment and the move to the next gift, so that they are saved together.
    /// </summary>
    protected void Collect(Node pivotParticles, GameInteger amount, string currencyId = CurrencyIds.Soft) =>
        _stateHolder.SaveAsOne(() =>
        {
            Receive(pivotParticles, amount, currencyId);
            _carouselGiftsController.RunNextGift();
        });
}
