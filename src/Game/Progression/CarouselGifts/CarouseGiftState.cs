/*
 * Lists a gift's phases in order; CarouselGiftSpyGamesView passes some numbers to its animator.
 */
namespace Game.Progression.CarouselGifts;

public enum CarouseGiftState
{
    InactiveTimeStarted = 0,
    ActiveTimeStarted = 1,
    RewardTimeStarted = 2,
    RewardTimeEnded = 3,
    GiftEnded = 4,
}
