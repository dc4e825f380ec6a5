/*
 * Runs a cycle of waiting, car arrival and open offer, driven by one coroutine that calls
 * UpdateTimer at every step. When the wait is over and an advertisement is possible, it raises the
 * event for the car and schedules StartOffer for the moment the car has arrived. The offer ends
 * through ResetTimer, by running out, by losing its advertisement or by a call from outside, and
 * the wait begins again. Views follow the cycle through the three events.
 */
using Game.Progression.Benefits;
using Game.Simulation.Core;

namespace Game.Progression.Sponsor;

/// <summary>Times the sponsor's visits. Nothing is saved: every start of the game begins with the wait.</summary>
public sealed class GiftController : GameDomainController
{
    /// <summary>From calling the car to opening the offer.</summary>
    public const float CarArrivalSeconds = 1.9f;

    [Inject]
    private readonly UnlockFeatureService _unlockFeatureService = null!;

    [Inject]
    private readonly BenefitsController _benefits = null!;

    [Inject]
    private readonly AdServices _adServices = null!;

    [Inject]
    private readonly AnalyticsService _analytics = null!;

    /// <summary>
    /// Seconds left of the current phase: of the open offer while _giftAvailable is true, otherwise
    /// of the wait.
    /// </summary>
    private float _timer;
    private bool _timerStopped;
    private bool _giftAvailable;
    /// <summary>
    /// True from the call of the car until ResetTimer. It keeps the car from being called again
    /// while the timer stands at zero and the offer is not yet open.
    /// </summary>
    private bool _playCarAnimation;

    public event Action? OnStartSponsorCarAnimation;
    public event Action? OnStartGiftOffer;
    public event Action? OnEndGiftOffer;

    public float Timer => _timer;
    public bool GiftAvailable => _giftAvailable;

    /// <summary>
    /// Players with the no-ads benefit need no loaded advertisement.
    /// </summary>
    private bool IsAdvertisementPossible => _benefits.HasNoAds || _adServices.CanShowRewardedAd;

    public void Initialize()
    {
        _timer = Defs.CommonSettings.GiftOfferInactiveTimeInSec;
        // While the gift button is locked the wait stands still at its full length, and
        // HandleFeatureUnlocked sets it going.
        _timerStopped = !_unlockFeatureService.CheckIsFeatureUnlocked(LockedFeatureTags.GiftButton);
        _subscribeAggregator.ListenGameEvent(_unlockFeatureService.OnFeatureUnlocked, HandleFeatureUnlocked);
        _processAggregator.RegisterCoroutine(CountDown());
    }

    public void StartOffer()
    {
        _analytics.TrackRewardedAdShown(PlacementConstants.PlacementAdsGiftOffer);
        _giftAvailable = true;
        OnStartGiftOffer?.Invoke();
        _timer = Defs.CommonSettings.GiftOfferActiveTimeInSec;
    }

    /// <summary>Ends the offer, if one is open, and starts the wait for the next.</summary>
    public void ResetTimer()
    {
        // Also lifts a stop made by SetTimerStopped, so the countdown resumes here.
        _playCarAnimation = _timerStopped = false;
        // Raised only for an open offer, so a reset during the wait sends no end event.
        if (_giftAvailable)
            OnEndGiftOffer?.Invoke();
        _giftAvailable = false;
        _timer = Defs.CommonSettings.GiftOfferInactiveTimeInSec;
    }

    /// <summary>
    /// Freezes the wait or the open offer at its present value until ResetTimer or the unlock of
    /// the gift button.
    /// </summary>
    public void SetTimerStopped() => _timerStopped = true;

    private IEnumerator CountDown()
    {
        while (true)
        {
            if (!_timerStopped)
                UpdateTimer();
            yield return null;
        }
    }

    private void UpdateTimer()
    {
        if (_timer > 0)
        {
            // An offer that can no longer be paid for with an advertisement ends early, and the
            // step below then counts against the new wait.
            if (_giftAvailable && !IsAdvertisementPossible)
                ResetTimer();
            _timer -= Time.Delta;
        }
        else if (_giftAvailable)
        {
            ResetTimer();
        }
        else if (!_playCarAnimation && IsAdvertisementPossible)
        {
            // Without a possible advertisement this branch is not taken, and the test is repeated
            // at each step until one is there.
            OnStartSponsorCarAnimation?.Invoke();
            _playCarAnimation = true;
            _processAggregator.FireAfterDelay(StartOffer, CarArrivalSeconds);
        }
    }

    private void HandleFeatureUnlocked(LockedFeatureTags feature)
    {
        if (feature == LockedFeatureTags.GiftButton)
            _timerStopped = false;
    }
}
