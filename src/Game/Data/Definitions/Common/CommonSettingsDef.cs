namespace Definitions.Common;

public sealed class CommonSettingsDef
{
    public TimeSpan ButtonAttractiveIconsInactiveTime;
    public TimeSpan ButtonAttractiveIconsActiveTime;
    public List<string> FloorsOrder { get; set; } = null!;
    public int OfflineIncomeMinTimeInMinutes { get; set; } = 1;
    public int OfflineIncomeMaxTimeInMinutes { get; set; } = 120;
    public int GiftOfferActiveTimeInSec { get; set; }
    public int GiftOfferInactiveTimeInSec { get; set; }
    public int GiftOfferOfflineIncomeTimeInSec { get; set; }
    public float TapThreshold { get; set; }
    public float DelayBeforeLongTapDetection { get; set; }
    public float InitialClickDelay { get; set; }

    /// <summary>Seconds after a skip before the dealt cards of a loot box can be tapped away: longer than a double tap.</summary>
    public float LootBoxResultsHoldSeconds { get; set; }

    /// <summary>A held buy button divides its repeat interval by this after each purchase.</summary>
    public float DelayReductionRatio { get; set; }
    public float MinClickDelay { get; set; }
    public int SecondsOfferVisible { get; set; }
    public int SecondsWithoutOffer { get; set; }
    public float ReviewVisibleSeconds { get; set; }
    public float ReviewVisibleAdditionalSecondsOnClick { get; set; }
    public float StudentProcessingSkipTimePercent { get; set; }
    public float StudentProcessingSkipTimeLimitInSec { get; set; }
}
