namespace State;

public sealed class AdsState
{
    public int RewardedAdsWatchCount { get; set; }
    public int InterstitialAdsWatchCount { get; set; }
}
