/*
 * Counts rewarded and interstitial ads watched, neither going below zero.
 */
namespace State;

public sealed class AdsState
{
    [NotBelowZero]
    public int RewardedAdsWatchCount { get; set; }

    [NotBelowZero]
    public int InterstitialAdsWatchCount { get; set; }
}
