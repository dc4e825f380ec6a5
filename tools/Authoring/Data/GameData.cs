/*
 * Gathers every area's data into one DefinitionsHolder by calling each class's factory method
 * once. Areas that belong to a single floor, such as gifts, pedestrians and quest chains, come in
 * through FloorsData instead. Classes refer to one another by string id, so an id must agree
 * wherever it is used.
 */
using Definitions;

namespace Authoring.Data;

/// <summary>The whole game data, put together from one class to an area.</summary>
internal static class GameData
{
    public static DefinitionsHolder Create() =>
        new()
        {
            CommonSettings = CommonData.Settings(),
            Currencies = CommonData.Currencies(),
            Characters = CharactersData.Create(),
            Floors = FloorsData.Create(),
            QuestsSettings = QuestsData.Settings(),
            SeasonPass = SeasonData.Create(),
            HardTutorials = TutorialsData.Hard(),
            SoftTutorials = TutorialsData.Soft(),
            Cars = StreetData.Cars(),
            Managers = ManagersData.Create(),
            LootBoxes = LootBoxesData.Create(),
            Offers = OffersData.Create(),
            Shop = ShopData.Create(),
            DailyBonuses = DailyBonusData.Create(),
            Reviews = BoostsData.Reviews(),
            AdsIncomeMultiplier = BoostsData.AdsIncomeMultiplier(),
            InterstitialAds = BoostsData.Interstitials(),
        };
}
