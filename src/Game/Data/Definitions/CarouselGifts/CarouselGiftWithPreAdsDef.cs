/*
 * Adds to the base gift only a reward multiplier, 2 unless set.
 */
namespace Definitions.CarouselGifts;

public sealed class CarouselGiftWithPreAdsDef : CarouselGiftDef
{
    public int RewardAdsMultiplier { get; set; } = 2;
}
