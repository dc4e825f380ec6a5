/*
 * Stands between game code and the ad manager. Both show methods first ask TrySettleWithoutAd,
 * which ends the request at once when ads are switched off or the player has the no-ads benefit.
 * Otherwise the manager shows the ad, and its success callback raises the counter, runs the
 * caller's action, reports to analytics and raises the static success event, in that order.
 * WatchAvailability runs beside this as a coroutine and announces changes in rewarded
 * availability. Injection happens in ProcessInitialize, so shows can be requested only after it.
 */
using Game.Progression.Benefits;

namespace Game.App.Ads;

/// <summary>The game's only way to advertisements: it honours the no-ads benefit, counts and reports every show.</summary>
public sealed class AdServices : Service
{
    [Inject]
    private readonly ProcessAggregator _processAggregator = null!;

    [Inject]
    private readonly IAdManager _systemAdManager = null!;

    [Inject]
    private readonly AnalyticsService _analytics = null!;

    /// <summary>
    /// The last availability announced; it starts as false, so listeners hear nothing until a
    /// rewarded ad first becomes ready.
    /// </summary>
    private bool _hasAd;

    public static event Action? RewardedAdSuccessfulProcess;
    public static event Action? InterstitialAdSuccessfulProcess;

    public GameEvent<bool> CanShowAdStateChanged { get; } = new();
    public bool AdsDisabled { get; private set; }
    public bool CanShowRewardedAd => !AdsDisabled && _systemAdManager.CanShowRewarded;
    public bool CanShowInterstitialAd => !AdsDisabled && _systemAdManager.CanShowInterstitial;

    /// <summary>
    /// Resolved on each use from the game scope, unlike the fields above, which are injected from
    /// the application scope.
    /// </summary>
    private static StateHolderService StateHolder => DependencyScope.Game.Resolve<StateHolderService>();
    private static AdsState Counters => StateHolder.State.AdsData;
    private static bool HasNoAds => DependencyScope.Game.Resolve<BenefitsController>().HasNoAds;

    public void InitializeAds() => _systemAdManager.InitializeAdUnits();

    public void SetAdsActive(bool active) => AdsDisabled = !active;

    /// <summary>
    /// For a show that succeeds, placement must not be empty: TrackRewardedAdSuccess throws for an
    /// empty one, and by then onSuccess has already run.
    /// </summary>
    public void ShowRewardedAd(
        Action onSuccess,
        Action<AdsFailedAction, int, string> onFail,
        string? placement,
        bool forceShowWithNoAds = false
    )
    {
        if (TrySettleWithoutAd(onSuccess, onFail, placement, forceShowWithNoAds, RaiseRewarded))
            return;

        _systemAdManager.ShowRewarded(
            _ =>
                StateHolder.SaveAsOne(() =>
                {
                    // The raised count decides which milestone events TrackRewardedAdSuccess adds.
                    var count = ++Counters.RewardedAdsWatchCount;
                    onSuccess();
                    _analytics.TrackRewardedAdSuccess(count, placement);
                    RaiseRewarded();
                }),
            (action, code, description, network) =>
            {
                _analytics.TrackRewardedAdFail(placement, action, code, network);
                onFail(action, code, description);
            },
            () => _analytics.TrackRewardedAdStart(placement)
        );
    }

    public void ShowInterstitialAd(
        Action? onSuccess,
        Action<AdsFailedAction, int, string>? onFail,
        string? placement,
        bool forceShowWithNoAds = false
    )
    {
        if (TrySettleWithoutAd(onSuccess, onFail, placement, forceShowWithNoAds, RaiseInterstitial))
            return;

        _systemAdManager.ShowInterstitial(
            _ =>
            {
                var count = ++Counters.InterstitialAdsWatchCount;
                onSuccess?.Invoke();
                _analytics.TrackInterstitialAdSuccess(count, placement);
                RaiseInterstitial();
            },
            (action, code, description, network) =>
            {
                _analytics.TrackInterstitialAdFail(placement, action, code, network);
                onFail?.Invoke(action, code, description);
            },
            () => _analytics.TrackInterstitialAdStart(placement)
        );
    }

    protected override void ProcessInitialize()
    {
        DependencyScope.Application.Inject(this);
        _processAggregator.RegisterCoroutine(WatchAvailability());
    }

    protected override void ProcessDispose()
    {
        _processAggregator.Uninit();
        CanShowAdStateChanged.Clear();

        // A listener left on a static event would keep its whole game alive, and act on it, after a restart.
        RewardedAdSuccessfulProcess = null;
        InterstitialAdSuccessfulProcess = null;
    }

    private static void RaiseRewarded() => RewardedAdSuccessfulProcess?.Invoke();

    private static void RaiseInterstitial() => InterstitialAdSuccessfulProcess?.Invoke();

    private bool TrySettleWithoutAd(
        Action? onSuccess,
        Action<AdsFailedAction, int, string>? onFail,
        string? placement,
        bool forceShowWithNoAds,
        Action raiseSuccess
    )
    {
        if (AdsDisabled)
        {
            // Switched-off ads win over everything, even forceShowWithNoAds, and this refusal
            // sends no analytics event.
            onFail?.Invoke(AdsFailedAction.Canceled, 0, "Canceled by client");
            return true;
        }

        // A forced show goes ahead even for a player with the no-ads benefit.
        if (forceShowWithNoAds || !HasNoAds)
            return false;

        // With the benefit the caller gets its success without an ad, and the watch counters stay
        // as they are.
        _analytics.TrackNoAdsReward(placement);
        // Adding delegates accepts a null onSuccess, leaving raiseSuccess alone; otherwise
        // onSuccess runs first.
        StateHolder.SaveAsOne(onSuccess + raiseSuccess);
        return true;
    }

    private IEnumerator WatchAvailability()
    {
        while (true)
        {
            if (CanShowRewardedAd != _hasAd)
            {
                // The two values differ here, so flipping the flag gives the new state.
                _hasAd = !_hasAd;
                CanShowAdStateChanged.Invoke(_hasAd);
            }

            yield return null;
        }
    }
}
