/*
 * Reports the life of rewarded and interstitial ads, from start to finish or error, and rewards
 * given without an ad. Steps and errors go through SendAdStep and SendAdError to the common Send.
 * The success methods add milestone events for certain watch counts, which AdServices raises
 * before calling them.
 */
namespace Game.App.Analytics;

public sealed partial class AnalyticsService
{
    private const string FirstDaySuffix = "_d0";

    /// <summary>
    /// Means the first 24 hours since the first session, not the calendar day, so 22:00 on the
    /// evening after a 23:00 start still counts.
    /// </summary>
    private bool IsFirstDay => (WallClock.UtcNow - State.Profile.FirstSessionDate).TotalDays < 1;

    public void TrackNoAdsReward(string? placement) => SendAdStep(AnalyticsConstants.NoAdsReward, placement);

    public void TrackRewardedAdShown(string? placement) => SendAdStep(AnalyticsConstants.RvShow, placement);

    public void TrackRewardedAdClick(string? placement) => SendAdStep(AnalyticsConstants.RvClick, placement);

    public void TrackRewardedAdStart(string? placement) => SendAdStep(AnalyticsConstants.RvStart, placement);

    public void TrackRewardedAdFail(string? placement, AdsFailedAction reason, int errorCode, string network) =>
        SendAdError(AnalyticsConstants.RvError, placement, reason, errorCode, network);

    public void TrackRewardedAdSuccess(int rewardedAdsWatchCount, string? placement)
    {
        // Required throws on an empty placement before anything is sent; the other steps send a
        // null one as an empty string.
        SendAdStep(AnalyticsConstants.RvFinish, Required(placement));
        // On the first day a count of 10 sends rv_10_d0 and Rewarded_10; a count of 5 sends only
        // Rewarded_5.
        if (rewardedAdsWatchCount is 10 or 20 or 30 && IsFirstDay)
            Send($"rv_{rewardedAdsWatchCount}{FirstDaySuffix}");
        if (rewardedAdsWatchCount is 5 or 10 or 20 or 30 or 40)
            Send($"Rewarded_{rewardedAdsWatchCount}");
    }

    public void TrackInterstitialAdStart(string? placement) => SendAdStep(AnalyticsConstants.ItStart, placement);

    public void TrackInterstitialAdFail(string? placement, AdsFailedAction reason, int errorCode, string network) =>
        SendAdError(AnalyticsConstants.ItError, placement, reason, errorCode, network);

    public void TrackInterstitialAdSuccess(int adsWatchCount, string? placement)
    {
        SendAdStep(AnalyticsConstants.ItFinish, Required(placement));
        // Of these counts, only 20 has an event outside the first day.
        if (adsWatchCount is 5 or 10 or 20 && IsFirstDay)
            Send($"IT{adsWatchCount}{FirstDaySuffix}");
        if (adsWatchCount is 20)
            Send($"IT{adsWatchCount}");
    }

    private void SendAdStep(string name, string? placement) => Send(name, ("placement", placement), MainPlacementType);

    private void SendAdError(string name, string? placement, AdsFailedAction reason, int errorCode, string network) =>
        Send(name, ("placement", placement), ("error_type", reason), ("error_code", errorCode), ("network", network));
}
