/*
 * Saves a carousel gift's type, timer and reward, with separate flags for displayed, activated and
 * viewed.
 */
namespace State;

public sealed class CarouselGiftsState
{
    public CarouselGiftType GiftType { get; set; }
    public float GiftTimer { get; set; }
    public bool GiftDisplayed { get; set; }
    public bool GiftActivated { get; set; }
    public bool GiftViewed { get; set; }

    [NotBelowZero]
    public GameInteger GiftRewardAmount { get; set; }
}
