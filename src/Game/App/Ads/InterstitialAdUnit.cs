/*
 * Treats the closing of an interstitial as success, whether or not it was clicked, then starts
 * loading the next one.
 */
using Engine.Services;
using Engine.Services.Advertising;

namespace Game.App.Ads;

public sealed class InterstitialAdUnit(string adUnitId) : AdUnit(adUnitId, Platform.Ads.Interstitial, "Interstitial")
{
    protected override void HandleClicked(AdInfo ad)
    {
        LogStep("clicked");
        base.HandleClicked(ad);
    }

    protected override void HandleHidden(AdInfo ad)
    {
        SuccessAdInProcess();
        LoadAd();
    }
}
