/*
 * Holds the ad SDK key and the rewarded and interstitial ad ids for Android and iOS, as a part of
 * SdkSettings.
 */
namespace Game.App.Settings;

public readonly record struct AdMediationSettings(
    string SdkKey,
    string RewardedVideoAdId_Android,
    string RewardedVideoAdId_Ios,
    string InterstitialAdId_Android,
    string InterstitialAdId_Ios
)
{
    public string RewardedVideoAdId => RewardedVideoAdId_Android;
    public string InterstitialVideoAdId => InterstitialAdId_Android;
}
