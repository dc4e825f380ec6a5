/*
 * Numbers the features in sequence, so a variable holds one feature, not a set. Combining two with
 * | would name a third: ShopButton | GiftButton is 1 | 2 = 3, which is Office.
 */
namespace GameLogic.Utils.Enums;

/// <summary>The features that stay locked until a tutorial introduces them.</summary>
public enum LockedFeatureTags
{
    None = 0,
    ShopButton = 1,
    GiftButton = 2,
    Office = 3,
    OptionsButton = 4,
    StudentsStream = 5,
    CurrenciesHeader = 6,
    QuestPanel = 7,
    OffersButtons = 8,
    Managers = 9,
    CarouselGifts = 10,
    InfectedPedestrians = 11,
    GiftsLottery = 12,
    DailyBonus = 13,
    FloorChange = 14,
    AdsIncomeMultiplier = 15,
    BuyLocation = 16,
    RateUs = 17,
    LocationSuccessRate = 18,
    ManagerSpecializations = 19,
    ShowRandomOffer = 20,
    HardCurrencyInGiftsLottery = 21,
    ManagerCurrencyInGiftsLottery = 22,
    DisableQuestSoftTutorial = 23,
    SeasonPass = 24,
}
