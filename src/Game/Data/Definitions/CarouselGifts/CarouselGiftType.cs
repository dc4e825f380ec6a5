/*
 * Tells the gifts apart; zero, which an unset field holds, means no kind was chosen.
 */
namespace Definitions.CarouselGifts;

public enum CarouselGiftType
{
    NotSet = 0,
    SpyHunterGames = 1,
    AlienInvasion = 2,
    FinancialAid = 3,
}
