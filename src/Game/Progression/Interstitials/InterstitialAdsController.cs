/*
 * Holds back interstitial advertisements until the first configured location is obtained and the
 * earliest show time has passed. ResetShowTime moves that time on by the current interval, and a
 * successful rewarded advertisement triggers it too. Initialize has to run first, and OnDisposing
 * detaches its handlers, one of which hangs on a static event.
 */
using Game.App.Restarts;
using Game.Progression.Benefits;
using Game.Simulation.Core;
using Game.Simulation.Locations;

namespace Game.Progression.Interstitials;

/// <summary>Paces the advertisements shown at natural breaks: never early on, never to a buyer, never close together.</summary>
public sealed class InterstitialAdsController : GameDomainController
{
    [Inject]
    private readonly AdServices _adServices = null!;

    [Inject]
    private readonly BenefitsController _benefits = null!;

    private bool _available;
    private double _intervalBetweenAds;
    private double _showTime;

    public bool IsEnabled => _available && !_benefits.HasNoAds && UserState.Offers.PurchasesAmount == 0;

    public void Initialize()
    {
        // The interval has to be set before ResetShowTime reads it, even when no entry has been
        // reached yet.
        _intervalBetweenAds = Defs.InterstitialAds.Intervals[0].Interval.TotalSeconds;
        UpdateInterval();
        ResetShowTime();
        AdServices.RewardedAdSuccessfulProcess += ResetShowTime;
        _locationsController.AnyLocationObtained += UpdateInterval;
    }

    public void TryShowInterstitialAd(string placement, float delay = 0)
    {
        // A restart closes dialogs too, and is no break in play.
        if (!IsEnabled || _showTime > Time.Now || GameRestarter.IsRestarting)
            return;
        // Blocks further calls during the delay: with a delay of 2 at time 100, calls before 102
        // are turned down.
        _showTime = Time.Now + delay;
        _processAggregator.FireAfterDelay(() => _adServices.ShowInterstitialAd(ResetShowTime, null, placement), delay);
    }

    public void UpdateInterval()
    {
        // Stops at the first location not obtained, so the order of entries matters: with the
        // first and third obtained but not the second, the first one's interval holds.
        var reached = Defs.InterstitialAds.Intervals.TakeWhile(entry =>
            LocationsUtils.IsLocationObtained(UserState, entry.FloorId, entry.LocationId)
        );
        if (reached.LastOrDefault() is not { } latest)
            return;
        _available = true;
        _intervalBetweenAds = latest.Interval.TotalSeconds;
    }

    public void ResetShowTime() => _showTime = Time.Now + _intervalBetweenAds;

    protected override void OnDisposing()
    {
        AdServices.RewardedAdSuccessfulProcess -= ResetShowTime;
        _locationsController.AnyLocationObtained -= UpdateInterval;
    }
}
