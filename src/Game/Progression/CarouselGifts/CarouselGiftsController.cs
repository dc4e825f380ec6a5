/*
 * Drives one gift at a time from the floor's saved state. CountDown ticks a single timer that
 * serves the hidden, offered and ripening phases in turn, and the displayed and activated flags
 * tell which phase it belongs to. A click goes through HandleViewClicked to a dialog, ActivateGift
 * starts the ripening, and RunNextGift moves on to the next in the list. Announce tells the
 * listeners of each change. Initialize must run first, since it selects the definition that the
 * other methods use.
 */
using Game.Simulation.Core;

namespace Game.Progression.CarouselGifts;

/// <summary>
/// Runs the floor's gifts in turn. Each waits unseen, is offered for a while and, if the player takes part, ripens
/// until its reward can be collected.
/// </summary>
public sealed class CarouselGiftsController : GameDomainController
{
    [Inject]
    private readonly UnlockFeatureService _unlockFeatureService = null!;

    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    [Inject]
    private readonly AnalyticsService _analytics = null!;

    private CarouselGiftDef _currentGiftDef = null!;
    /// <summary>
    /// Kept in memory to stop the ready reward from being announced on every frame.
    /// </summary>
    private bool _completed;

    public event Action<CarouseGiftState>? GiftStateChanged;
    public event Action? GiftViewed;

    public CarouselGiftDef CurrentGiftDef => _currentGiftDef;
    public CarouselGiftType GiftType => Saved.GiftType;

    /// <summary>Seconds left of the current phase.</summary>
    public float GiftTimer => Saved.GiftTimer;
    public bool IsGiftDisplayed => Saved.GiftDisplayed;
    public bool IsGiftActivated => Saved.GiftActivated;
    public bool IsGiftViewed => Saved.GiftViewed;
    public GameInteger GiftRewardAmount => Saved.GiftRewardAmount;
    public bool TimerStopped { get; set; }

    private CarouselGiftsState Saved => _floorService.State.CarouselGifts;
    private List<CarouselGiftDef> Gifts => _floorService.Def.CarouselGifts.List;
    /// <summary>
    /// Gives -1 when the floor's list lacks the saved type; Initialize and RunNextGift both turn
    /// that into the first gift.
    /// </summary>
    private int SavedIndex => Gifts.FindIndex(gift => gift.Type == GiftType);
    private bool IsRewardReady => IsGiftActivated && GiftTimer <= 0;

    public void Initialize()
    {
        SelectGift(Math.Max(SavedIndex, 0));
        // Checked before the zero timer, because a ready reward also rests at zero and would
        // otherwise be sent back to the hidden phase. With no active gift, zero means that no
        // phase has been started yet.
        if (IsGiftActivated)
            Announce(IsRewardReady ? CarouseGiftState.RewardTimeEnded : CarouseGiftState.RewardTimeStarted);
        else if (GiftTimer == 0)
            StartTimer(_currentGiftDef.InactiveTime);
        else if (IsGiftDisplayed)
            Announce(CarouseGiftState.ActiveTimeStarted);

        // While the feature is locked the phases stand still, and HandleFeatureUnlocked sets them
        // going.
        TimerStopped = !_unlockFeatureService.CheckIsFeatureUnlocked(LockedFeatureTags.CarouselGifts);
        _subscribeAggregator.ListenGameEvent(_unlockFeatureService.OnFeatureUnlocked, HandleFeatureUnlocked);
        _processAggregator.RegisterCoroutine(CountDown());
    }

    public void HandleViewClicked()
    {
        if (!IsGiftDisplayed)
            return;
        // A ripe reward opens its closing dialog instead of the offer. Before that, the kind of
        // definition decides which offer is shown.
        if (IsRewardReady)
        {
            ShowCompletedDialog();
            return;
        }

        // Raised before the flag is set, so a listener can still tell a first view from a later
        // one.
        GiftViewed?.Invoke();
        Saved.GiftViewed = true;
        if (_currentGiftDef is CarouselGiftWithPostAdsDef)
            _viewBuilder.ShowSpyHunterGames(ShowCompletedDialog);
        else if (_currentGiftDef is CarouselGiftWithPreAdsDef)
            _viewBuilder.ShowAlienInvasion(ShowCompletedDialog);
        else if (_currentGiftDef is CarouselInstantGiftDef)
            _viewBuilder.ShowFinancialAid();
    }

    public void ActivateGift(GameInteger reward)
    {
        Saved.GiftActivated = true;
        Saved.GiftRewardAmount = reward;
        // Replaces what was left of the offer time with the ripening time.
        StartTimer(_currentGiftDef.RewardTime);
        Announce(CarouseGiftState.RewardTimeStarted);
    }

    public void RunNextGift()
    {
        // Announced before the selection changes, so listeners still read the type of the gift
        // that ended.
        Announce(CarouseGiftState.GiftEnded);
        // Wraps round the list: with three gifts, index 2 is followed by 0.
        SelectGift((SavedIndex + 1) % Gifts.Count);
        StartTimer(_currentGiftDef.InactiveTime);
        // The flags are cleared before the inactive phase is announced, so listeners see a clean
        // new round.
        Saved.GiftDisplayed = Saved.GiftActivated = Saved.GiftViewed = false;
        Saved.GiftRewardAmount = GameInteger.Zero;
        TimerStopped = _completed = false;
        Announce(CarouseGiftState.InactiveTimeStarted);
    }

    public string GetAnalyticsPlacementName() =>
        _currentGiftDef switch
        {
            CarouselInstantGiftDef => PlacementConstants.PlacementGiftFinancialAid,
            CarouselGiftWithPreAdsDef => PlacementConstants.PlacementGiftAlienInvasion,
            CarouselGiftWithPostAdsDef => PlacementConstants.PlacementGiftSpyHungerGames,
            _ => throw new NotImplementedException($"A {_currentGiftDef.GetType().Name} has no placement."),
        };

    /// <summary>
    /// Sets the definition and the saved type together, so the two cannot drift apart.
    /// </summary>
    private void SelectGift(int index) => Saved.GiftType = (_currentGiftDef = Gifts[index]).Type;

    /// <summary>
    /// Fractions of a second are cut off, so 90.7 seconds become 90.
    /// </summary>
    private void StartTimer(TimeSpan duration) => Saved.GiftTimer = (int)duration.TotalSeconds;

    private IEnumerator CountDown()
    {
        while (true)
        {
            if (!TimerStopped)
                UpdateTimer();
            yield return null;
        }
    }

    private void UpdateTimer()
    {
        if (GiftTimer > 0)
            Saved.GiftTimer -= Time.Delta;
        // Going on means that the phase has run out, and the flags below decide what follows it.
        if (GiftTimer > 0)
            return;

        if (!IsGiftDisplayed)
        {
            // Set before the announcement, because Announce reports an advertisement only for a
            // displayed gift.
            Saved.GiftDisplayed = true;
            StartTimer(_currentGiftDef.ActiveTime);
            Announce(CarouseGiftState.ActiveTimeStarted);
        }
        else if (!IsGiftActivated)
        {
            // The offer ran out without the player taking part, so the gift is passed over.
            RunNextGift();
        }
        else if (!_completed)
        {
            _completed = true;
            // The last tick can leave the timer slightly below zero, and the getter exposes this
            // value.
            Saved.GiftTimer = 0;
            Announce(CarouseGiftState.RewardTimeEnded);
        }
    }

    private void Announce(CarouseGiftState state)
    {
        // A gift with an advertisement first offers it on appearing, one with it afterwards when
        // the reward is ready, and an instant gift in both states.
        var offersAdvertisement = state switch
        {
            CarouseGiftState.ActiveTimeStarted => _currentGiftDef
                is CarouselInstantGiftDef
                    or CarouselGiftWithPreAdsDef,
            CarouseGiftState.RewardTimeEnded => _currentGiftDef is CarouselInstantGiftDef or CarouselGiftWithPostAdsDef,
            _ => false,
        };
        if (offersAdvertisement && IsGiftDisplayed)
            _analytics.TrackRewardedAdShown(GetAnalyticsPlacementName());
        GiftStateChanged?.Invoke(state);
    }

    private void ShowCompletedDialog()
    {
        // An instant gift matches neither case and opens no dialog here.
        if (_currentGiftDef is CarouselGiftWithPostAdsDef)
            _viewBuilder.ShowSpyHunterGamesCompleted();
        else if (_currentGiftDef is CarouselGiftWithPreAdsDef)
            _viewBuilder.ShowAlienInvasionCompleted();
    }

    private void HandleFeatureUnlocked(LockedFeatureTags feature)
    {
        if (feature == LockedFeatureTags.CarouselGifts)
            TimerStopped = false;
    }
}
