/*
 * Holds the game-wide settings, the look of the three currencies and the list of floor ids that
 * other data classes build on. The settings mix units: some members take plain numbers of minutes
 * or seconds, as their names say, while others take time spans.
 */
using Definitions;
using Definitions.Common;
using Definitions.Currencies;

namespace Authoring.Data;

internal static class CommonData
{
    /// <summary>
    /// Order matters: FloorsData pairs these ids with its floors by position, and BoostsData picks
    /// them by index. An id added without a matching floor would be dropped by the pairing without
    /// an error.
    /// </summary>
    public static readonly string[] FloorIds = ["Floor_1", "Floor_2", "Floor_3"];

    public static CommonSettingsDef Settings() =>
        new()
        {
            FloorsOrder = [.. FloorIds],
            OfflineIncomeMinTimeInMinutes = 2,
            OfflineIncomeMaxTimeInMinutes = 120,
            GiftOfferActiveTimeInSec = 60,
            GiftOfferInactiveTimeInSec = 240,
            GiftOfferOfflineIncomeTimeInSec = 180,
            TapThreshold = 10,
            DelayBeforeLongTapDetection = 0.4f,
            InitialClickDelay = 0.25f,
            LootBoxResultsHoldSeconds = 0.6f,
            DelayReductionRatio = 1.2f,
            MinClickDelay = 0.05f,
            SecondsOfferVisible = 45,
            SecondsWithoutOffer = 90,
            ButtonAttractiveIconsInactiveTime = Seconds(12),
            ButtonAttractiveIconsActiveTime = Seconds(2),
            ReviewVisibleSeconds = 4,
            ReviewVisibleAdditionalSecondsOnClick = 3,
            StudentProcessingSkipTimePercent = 20,
            StudentProcessingSkipTimeLimitInSec = 3,
        };

    public static CurrenciesDef Currencies() =>
        new()
        {
            Currencies = new()
            {
                [CurrencyIds.Soft] = Currency("Icon_SoftCurrency", 0xBDE8B5),
                [CurrencyIds.Hard] = Currency("Icon_HardCurrency", 0xB5E0FA),
                [CurrencyIds.Manager] = Currency("Icon_ManagerCurrency", 0xDCC6F7),
            },
        };

    /// <summary>
    /// The tile is a packed 0xRRGGBB number, and one icon serves both as the currency's own and as
    /// its reward icon.
    /// </summary>
    private static CurrencyDef Currency(string icon, int tile) =>
        new()
        {
            Icon = icon,
            RewardIcon = icon,
            BackgroundColor = ColorDef.FromRgb(tile),
        };
}
