/*
 * Adds a currency amount and a further time span to the base gift.
 */
namespace Definitions.CarouselGifts;

public sealed class CarouselInstantGiftDef : CarouselGiftDef
{
    public GameInteger ManagerCurrencyReward { get; set; }
    public TimeSpan AdOfflineTimeAdRewardsEquivalent { get; set; }
}
