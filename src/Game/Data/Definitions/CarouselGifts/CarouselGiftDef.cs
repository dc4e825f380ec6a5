/*
 * Base of the gift definitions, with the type and times they share; unset times are zero.
 */
namespace Definitions.CarouselGifts;

public class CarouselGiftDef
{
    public CarouselGiftType Type { get; set; }
    public TimeSpan OfflineTimeRewardEquivalent { get; set; }
    public TimeSpan InactiveTime { get; set; }
    public TimeSpan ActiveTime { get; set; }
    public TimeSpan RewardTime { get; set; }
}
