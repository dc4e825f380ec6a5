/*
 * Rotates the HUD offer buttons with one coroutine that alternates hidden and visible phases.
 * BuildView binds each button to its offer's processor, admits the eligible ones to the rotation,
 * subscribes to the controllers and starts the coroutine. Each frame the coroutine compares the
 * clock with the end of the current phase and switches when it has passed. An offer that ends
 * leaves the rotation, and the coroutine finishes once none is left; the end of a daily bonus can
 * add a button and start it again.
 */
using System.Linq;
using Game.Progression.DailyBonus;
using Game.Progression.Offers;
using Game.Tutorials.Hard;

namespace Game.Ui.Meta.Offers;

/// <summary>The HUD slot that shows the standing offers in turn, with a pause after each.</summary>
public sealed class WidgetOfferShower : Widget
{
    /// <summary>
    /// Static, so a rebuilt widget still knows that the random offer has been used; nothing in this
    /// class sets it back to false.
    /// </summary>
    private static bool _shownRandomOffer;

    [Inject]
    private readonly OffersController _offersController = null!;

    [Inject]
    private readonly DailyBonusController _dailyBonusController = null!;

    [Inject]
    private readonly HardTutorialController _hardTutorialController = null!;

    [Inject]
    private readonly AnalyticsService _analytics = null!;

    [Inject]
    private readonly UnlockFeatureService _unlockFeatureService = null!;

    /// <summary>The rotation; its head is the next to show.</summary>
    private readonly List<WidgetScreenGameOfferButton> _offersButtons = [];
    /// <summary>
    /// Holds each bound button, in the rotation or not, so that the id of an ended offer can be
    /// turned into its button.
    /// </summary>
    private readonly Dictionary<string, WidgetScreenGameOfferButton> _offerToButtonMap = [];

    private WidgetScreenGameOfferButton _buttonNoAdsOffer = null!;
    private WidgetScreenGameOfferButton _buttonOfflineTimeOffer = null!;
    private WidgetScreenGameOfferButton _buttonStarterPackOffer = null!;
    private WidgetScreenGameOfferButton _buttonDailyBonusWeek2Offer = null!;
    private WidgetScreenGameOfferButton _buttonPermanentDoubleIncomeOffer = null!;
    /// <summary>
    /// Stays set through the hidden phase after its turn, so that ApplyVisibility has a button to
    /// switch off; null until the first one is shown.
    /// </summary>
    private WidgetScreenGameOfferButton? _currentOfferButton;
    private ICoroutineProcessor? _processor;
    /// <summary>
    /// Tells the phase, not what is on screen: while the feature is locked the phases run on and
    /// the button stays hidden.
    /// </summary>
    private bool _isShowing;
    private double _lastIntervalStart;
    private double _lastIntervalDuration;

    public bool ShouldShowRandomOffer =>
        !_shownRandomOffer
        && _unlockFeatureService.CheckIsFeatureUnlocked(LockedFeatureTags.ShowRandomOffer)
        && _hardTutorialController.IsFirstTutorialCompleted;

    private double LastIntervalEnd => _lastIntervalStart + _lastIntervalDuration;
    private bool IsUnlocked => _unlockFeatureService.CheckIsFeatureUnlocked(LockedFeatureTags.OffersButtons);
    private bool ButtonShouldBeVisible => _isShowing && IsUnlocked;
    private int ShowDurationInSeconds => Defs.CommonSettings.SecondsOfferVisible;
    private int HiddenDurationInSeconds => Defs.CommonSettings.SecondsWithoutOffer;

    public static RectNode Layout(out WidgetOfferShower view) =>
        Wire(
            out view,
            v =>
                Kit.Layer(
                    WidgetScreenGameOfferButton.Layout(out v._buttonNoAdsOffer, "Icon_NoAds", "Hud_Offer_NoAds"),
                    WidgetScreenGameOfferButton.Layout(
                        out v._buttonOfflineTimeOffer,
                        "Offer_NightShift",
                        "Hud_Offer_Gift"
                    ),
                    WidgetScreenGameOfferButton.Layout(
                        out v._buttonStarterPackOffer,
                        "Offer_StarterPack",
                        "Hud_Offer_Gift"
                    ),
                    WidgetScreenGameOfferButton.Layout(
                        out v._buttonDailyBonusWeek2Offer,
                        "Offer_GemWeek",
                        "Hud_Offer_Gift"
                    ),
                    WidgetScreenGameOfferButton.Layout(
                        out v._buttonPermanentDoubleIncomeOffer,
                        "Offer_DoubleIncome",
                        "Hud_Offer_Gift"
                    )
                )
        );

    public static void SetRandomOfferShowed() => _shownRandomOffer = true;

    public void BuildView()
    {
        BindOffer(OfferIds.NoAdsOfferId, _buttonNoAdsOffer, () => _viewBuilder.ShowOfferNoAds(false));
        BindOffer(
            OfferIds.OfflineTimeExtendOfferId,
            _buttonOfflineTimeOffer,
            () => _viewBuilder.ShowOfferOfflineIncome(false)
        );
        BindOffer(OfferIds.StarterPackOfferId, _buttonStarterPackOffer, () => _viewBuilder.ShowOfferStarterPack(false));
        BindOffer(
            OfferIds.DailyBonusWeek2,
            _buttonDailyBonusWeek2Offer,
            () => _dailyBonusController.ShowDailyBonus(null, openFromOffers: true)
        );
        BindOffer(
            OfferIds.PermanentDoubleIncomeOfferId,
            _buttonPermanentDoubleIncomeOffer,
            () => _viewBuilder.ShowOfferPermanentDoubleIncome(false)
        );
        _offersController.AnyRewardReceived += HandleOfferEnded;
        _offersController.TimeLimitOfferExpired += HandleOfferEnded;
        _dailyBonusController.OnDailyBonusEnd += HandleDailyBonusEnd;
        // Comes before the start, because the rotation takes its buttons from the head. Later
        // rounds repeat this order, and a button that joins afterwards goes to the tail.
        IListExtensions.Shuffle(_offersButtons);
        TryStartRotation();
    }

    /// <summary>
    /// Returns true whenever the conditions hold, even if there was no candidate to click; the one
    /// chance is spent in both cases.
    /// </summary>
    public bool TryShowRandomOffer()
    {
        if (!ShouldShowRandomOffer)
            return false;
        var candidates = _offersButtons.FindAll(button =>
            button != _buttonOfflineTimeOffer && button.OfferProcessor.CanProcess
        );
        // Runs the button's own click action, so the offer opens by the same path as a tap.
        if (candidates.Count > 0)
            Rng.Pick(candidates).FireClick();
        SetRandomOfferShowed();
        return true;
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // BuildView only adds to this state, so it has to start empty if the instance is built
        // again. An empty list also ends a rotation that is still being stepped.
        _offersButtons.Clear();
        _offerToButtonMap.Clear();
        (_currentOfferButton, _processor) = (null, null);
        // Matches the subscriptions in BuildView; a handler left behind would still be called for
        // a released widget, and a rebuild would add a second one.
        _offersController.AnyRewardReceived -= HandleOfferEnded;
        _offersController.TimeLimitOfferExpired -= HandleOfferEnded;
        _dailyBonusController.OnDailyBonusEnd -= HandleDailyBonusEnd;
    }

    private void BindOffer(string offerId, WidgetScreenGameOfferButton button, Action onClick)
    {
        // Starts hidden, as all the buttons share one layer; ApplyVisibility shows the one whose
        // turn it is.
        _viewBuilder.AddInnerView(this, button, onClick, _offersController.ProcessorsMap[offerId]).SetActive(false);
        _offerToButtonMap[offerId] = button;
        // The week 2 offer stays out until it can be bought. It is already in the map, and
        // HandleDailyBonusEnd can admit it later.
        if (offerId != OfferIds.DailyBonusWeek2 || _dailyBonusController.CanBuyWeek2Offer)
            TryJoinRotation(button);
    }

    private void TryJoinRotation(WidgetScreenGameOfferButton button)
    {
        // The Contains test matters when a daily bonus ends with the button already in the list: a
        // second entry would give it two turns a round, and HandleOfferEnded would remove only one
        // of them.
        if (button.OfferProcessor is { IsExpired: false, IsBoughtOnce: false } && !_offersButtons.Contains(button))
            _offersButtons.Add(button);
    }

    private void TryStartRotation()
    {
        // The pattern matches both no coroutine yet and one that has completed, so a running
        // rotation is not doubled.
        if (_offersButtons.Count > 0 && _processor is not { IsCompleted: false })
            _processor = _processAggregator.RegisterCoroutine(Rotate());
    }

    private IEnumerator Rotate()
    {
        // A hidden phase of zero seconds has already ended at the check below, so the first button
        // appears in this same step.
        StartPhase(showing: false, seconds: 0);
        while (_offersButtons.Count > 0)
        {
            if (Time.Now >= LastIntervalEnd)
            {
                if (_isShowing)
                    StartPhase(showing: false, HiddenDurationInSeconds);
                else
                    ShowNextButton();
            }
            // Repeated each frame, because the feature can be unlocked in the middle of a phase.
            ApplyVisibility();
            _currentOfferButton?.UpdateTimer();
            yield return null;
        }
    }

    private void ShowNextButton()
    {
        _currentOfferButton?.SetActive(false);
        // The head moves to the tail: [A, B, C] shows A and becomes [B, C, A]. A lone button comes
        // back after each pause.
        var button = _currentOfferButton = _offersButtons[0];
        _offersButtons.RemoveAt(0);
        _offersButtons.Add(button);

        var offer = button.OfferProcessor;
        _analytics.SendOfferEvent(OfferStatusConstants.Show, offer);
        // Decided once per turn; UpdateTimer then refreshes the text only if the timer was made
        // visible here.
        button.SetTimerVisible(offer.IsActiveTimeLimited);
        StartPhase(showing: true, ShowDurationInSeconds);
    }

    private void StartPhase(bool showing, int seconds) =>
        (_isShowing, _lastIntervalStart, _lastIntervalDuration) = (showing, Time.Now, seconds);

    private void ApplyVisibility() => _currentOfferButton?.SetActive(ButtonShouldBeVisible);

    /// <summary>
    /// Serves both a received reward and an expired time limit. If the offer is the current one, a
    /// full pause begins and the button is hidden at once, without waiting for the coroutine, which
    /// may be about to end with an empty list. Otherwise the running phase goes on undisturbed.
    /// </summary>
    private void HandleOfferEnded(string offerId)
    {
        if (!_offerToButtonMap.TryGetValue(offerId, out var button))
            return;
        if (button == _currentOfferButton)
            StartPhase(showing: false, HiddenDurationInSeconds);
        _offersButtons.Remove(button);
        ApplyVisibility();
    }

    private void HandleDailyBonusEnd()
    {
        TryJoinRotation(_buttonDailyBonusWeek2Offer);
        // The rotation may have finished for want of offers, and joining the list does not wake
        // it.
        TryStartRotation();
    }
}
