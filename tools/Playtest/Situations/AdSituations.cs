/*
 * Stages a rewarded ad and then an interstitial, yielding each while it is up; the first ad is
 * watched before the second one is requested on the same services object.
 */
using Game.App.Ads;
using Game.App.Analytics;
using Playtest.Shots;

namespace Playtest.Situations;

internal static class AdSituations
{
    [Situation]
    private static IEnumerable<string> Advertisement(TestGame game)
    {
        var ads = game.Get<AdServices>();
        game.RunUntil(() => ads.CanShowRewardedAd);

        ads.ShowRewardedAd(() => { }, (_, _, _) => { }, PlacementConstants.PlacementPlug);
        game.Run(2);
        yield return "Rewarded";

        game.WatchAd();
        ads.ShowInterstitialAd(null, null, PlacementConstants.PlacementPlug);
        game.Run(1);
        yield return "Interstitial";
    }
}
