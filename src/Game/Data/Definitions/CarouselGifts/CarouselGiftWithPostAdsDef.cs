/*
 * Adds a reward multiplier, 2 unless set, and a price expressed as a time span.
 */
namespace Definitions.CarouselGifts;

public sealed class CarouselGiftWithPostAdsDef : CarouselGiftDef
{
    public int RewardAdsMultiplier { get; set; } = 2;
    public TimeSpan OfflineTimePriceEquivalent { get; set; }
}
