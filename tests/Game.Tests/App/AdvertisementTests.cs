/*
 * Drives rewarded and interstitial advertisements through a running test game and checks what the
 * caller hears, which analytics events go out and what the watch counters hold. The constructor
 * runs the game until both formats can be shown, so a test can show an advertisement as its first
 * act. ShowRewarded turns its callbacks into strings in _outcomes, and AdEvents filters the game's
 * analytics down to ad events. Tests compare these lists whole, so a repeated or missing entry
 * fails as well as a wrong one.
 */
using Engine.Services;
using Engine.Services.Advertising;
using Game.App.Ads;
using Game.App.Analytics;
using Game.Art.UiKit;
using Game.Progression.Benefits;

namespace Game.Tests.App;

public sealed class AdvertisementTests : IDisposable
{
    private const string Placement = PlacementConstants.PlacementPlug;

    private readonly TestGame _game = TestGame.Start(new TestGameOptions { SendAnalytics = true });
    /// <summary>
    /// One entry for each callback that ran, in order: "success" for a reward, or the failed action
    /// with its code, such as "Display 7".
    /// </summary>
    private readonly List<string> _outcomes = [];

    public AdvertisementTests() => _game.RunUntil(() => Ads.CanShowRewardedAd && Ads.CanShowInterstitialAd);

    private AdServices Ads => _game.Get<AdServices>();

    // "rv_show" is the city putting an offer up, which the lottery does at every start.
    private IEnumerable<string> AdEvents =>
        _game
            .Analytics.Select(sent => sent.Name)
            .Where(name => name != "rv_show")
            .Where(name => name.StartsWith("rv_") || name.StartsWith("it_") || name == "rewarded_get");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_watched_advertisement_rewards_once_and_the_next_one_loads()
    {
        List<bool> availability = [];
        _game.Step();
        // The subscription comes after the load in the constructor, so the list holds only what
        // this advertisement causes: false when it is taken, true when the next one has loaded.
        Ads.CanShowAdStateChanged.Subscribe(availability.Add);

        ShowRewarded();
        _game.Run(1);
        Assert.Empty(_outcomes);
        _game.WatchAd();
        _game.Run(1);

        Assert.Equal(["success"], _outcomes);
        Assert.Equal(["rv_start", "rv_finish"], AdEvents);
        Assert.Equal(1, _game.State.AdsData.RewardedAdsWatchCount);
        Assert.Equal([false, true], availability);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_early_gives_no_reward(bool withBackKey)
    {
        ShowRewarded();
        if (withBackKey)
            _game.Back();
        else
            _game.Tap("CloseAd");
        // A reward that came some seconds late would show up here as a second outcome.
        _game.Run(6);

        Assert.Equal(["Canceled -120"], _outcomes);
        Assert.Equal(["rv_start", "rv_error"], AdEvents);
        Assert.Equal(0, _game.State.AdsData.RewardedAdsWatchCount);
        Assert.Empty(_game.View<AdPlaceholder>().Node.Children);
    }

    [Fact]
    public void Failures_reach_the_caller_and_reloads_back_off()
    {
        var format = Platform.Ads.Rewarded;
        format.DisplayFailures.Enqueue(new AdError(7, "No screen"));
        // The failed display uses up the loaded advertisement, and the three reloads after it fail
        // too, so the second show finds nothing loaded and ends in "Load -101".
        for (var i = 0; i < 3; i++)
            format.LoadFailures.Enqueue(new AdError(204, "No fill"));
        var start = Time.Now;

        ShowRewarded();
        _game.Run(1);
        ShowRewarded();
        _game.RunUntil(() => Ads.CanShowRewardedAd);
        // The retries wait 2, 4 and 8 seconds, 14 in all; the upper bound leaves one second for
        // the steps in between.
        Assert.InRange(Time.Now - start, 2 + 4 + 8, 15);

        Platform.Ads.IsInitialized = false;
        ShowRewarded();
        // The platform is still uninitialized here, yet the outcome is "Canceled 0": being
        // inactive is reported ahead of being uninitialized. No step runs before the check, so
        // both refusals must arrive within the call.
        Ads.SetAdsActive(false);
        ShowRewarded();
        Assert.Equal(["Display 7", "Load -101", "NotInitialized -100", "Canceled 0"], _outcomes);
    }

    [Fact]
    public void The_no_ads_benefit_rewards_at_once_unless_the_show_is_forced()
    {
        var raised = 0;
        AdServices.RewardedAdSuccessfulProcess += () => raised++;
        _game.Get<BenefitsController>().AddBenefit(BenefitIds.NoAds);

        ShowRewarded();
        Assert.Equal(["success"], _outcomes);
        Assert.Equal(["rewarded_get"], AdEvents);
        // The benefit raises the success event but leaves the watch count at 0, as no
        // advertisement was watched.
        Assert.Equal((1, 0), (raised, _game.State.AdsData.RewardedAdsWatchCount));

        ShowRewarded(force: true);
        Assert.NotNull(Platform.Ads.Current);
    }

    [Fact]
    public void An_interstitial_counts_however_it_is_closed()
    {
        // Neither callback is given, so the show has to work without a listener. Closing at once
        // still counts as a finish, unlike for a rewarded advertisement.
        Ads.ShowInterstitialAd(null, null, Placement);
        _game.Tap("CloseAd");
        _game.Step();

        Assert.Equal(["it_start", "it_finish"], AdEvents);
        Assert.Equal(1, _game.State.AdsData.InterstitialAdsWatchCount);
    }

    [Fact]
    public void Revenue_is_reported_once_also_after_a_soft_restart()
    {
        // A handler lost in the restart would give no report and one attached twice would give
        // two; Assert.Single fails on both.
        _game.SoftRestart();

        Platform.Ads.PayRevenue(new AdInfo("rewarded", "REWARDED", "Network", 0.25));
        _game.Step();

        Assert.Equal(0.25, Assert.Single(Platform.Events.Received).Parameters["value"]);
        Assert.Equal("Network", Assert.Single(Platform.Attribution.AdRevenue.Received).Name);
    }

    private void ShowRewarded(bool force = false) =>
        Ads.ShowRewardedAd(
            () => _outcomes.Add("success"),
            (action, code, _) => _outcomes.Add($"{action} {code}"),
            Placement,
            force
        );
}
