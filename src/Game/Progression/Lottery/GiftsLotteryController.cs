/*
 * Runs a cycle kept in the floor's saved state: a timer counts down, an offer opens, and taking
 * the prize starts the timer again. CountDown calls UpdateTimer each frame, which ends in
 * StartOffer. Starting the lottery leads to HandleLotteryStarted, which draws the prizes and hands
 * them to the location view, and that view calls back to HandleRewardReceived once a prize is
 * taken.
 */
using System.Linq;
using Game.Simulation.Core;

namespace Game.Progression.Lottery;

/// <summary>Times the floor's suitcase lottery and draws its prizes. The dialog pays them.</summary>
public sealed class GiftsLotteryController : GameDomainController
{
    [Inject]
    private readonly UnlockFeatureService _unlockFeatureService = null!;

    [Inject]
    private readonly AnalyticsService _analytics = null!;

    private GiftsLotteryView _view = null!;
    private GiftsLotteryLocationView _locationView = null!;
    private bool _timerStopped;

    public event Action? RewardReceived;

    private GiftsLotteryState Saved => _floorService.State.GiftsLottery;
    private GiftsLotteryDef Def => _floorService.Def.GiftsLottery;

    public void Initialize()
    {
        // Both views have to be on the stage before this runs, or taking the first one fails.
        _view = Stage.FindAll<GiftsLotteryView>()[0];
        _locationView = Stage.FindAll<GiftsLotteryLocationView>()[0];
        // An offer left open in the saved state is shown again without a wait. With no offer and
        // no time left, the timer starts from its full length.
        if (Saved.GiftAvailable)
            StartOffer();
        else if (Saved.GiftTimer <= 0)
            Saved.GiftTimer = (float)Def.Time.TotalSeconds;

        _timerStopped = !_unlockFeatureService.CheckIsFeatureUnlocked(LockedFeatureTags.GiftsLottery);
        _view.SetActive(!_timerStopped);
        ShowTimer();
        _subscribeAggregator.ListenGameEvent(_unlockFeatureService.OnFeatureUnlocked, HandleFeatureUnlocked);
        _processAggregator.RegisterCoroutine(CountDown());
    }

    /// <summary>
    /// Also called by the location view when its dialog closes without a prize, so the same offer
    /// comes back with no new wait.
    /// </summary>
    public void StartOffer()
    {
        _analytics.TrackRewardedAdShown(PlacementConstants.PlacementGiftLottery);
        _view.ShowSuitcaseView(HandleLotteryStarted);
    }

    /// <summary>Done as the prize is paid, so that quitting before the dialog has closed cannot keep the offer too.</summary>
    public void UseUpOffer() =>
        (Saved.GiftReceived, Saved.GiftAvailable, Saved.GiftTimer) = (true, false, (float)Def.Time.TotalSeconds);

    /// <summary>One prize per slot, shuffled. A slot with nothing available yields none.</summary>
    public List<RewardDef> DrawRewards()
    {
        // Repeating a reward by its weight makes an even pick a weighted one: weights of 3 and 1
        // give four entries and a 75% chance for the first. Unavailable rewards are removed
        // beforehand, so their share falls to the others in the slot. Empty pools are dropped,
        // which can leave fewer prizes than slots.
        var rewards = Def.Slots.Select(Pool).Where(pool => pool.Count > 0).Select(Rng.Pick).ToArray();
        Rng.Source.Shuffle(rewards);
        return [.. rewards];

        List<RewardDef> Pool(GiftsLotterySlotDef slot) =>
            [
                .. slot
                    .Rewards.Where(entry => IsAvailable(entry.Reward))
                    .SelectMany(entry => Enumerable.Repeat(entry.Reward, entry.Weight)),
            ];
    }

    /// <summary>
    /// A reward that is not a currency has a null id here and falls through to the last case, as
    /// available.
    /// </summary>
    private bool IsAvailable(RewardDef reward) =>
        (reward as CurrencyRewardDef)?.CurrencyId switch
        {
            CurrencyIds.Hard => _unlockFeatureService.CheckIsFeatureUnlocked(
                LockedFeatureTags.HardCurrencyInGiftsLottery
            ),
            CurrencyIds.Manager => _unlockFeatureService.CheckIsFeatureUnlocked(
                LockedFeatureTags.ManagerCurrencyInGiftsLottery
            ),
            _ => true,
        };

    private IEnumerator CountDown()
    {
        while (true)
        {
            // The loop goes on while the timer is stopped, so clearing the flag is enough to
            // resume it.
            if (!_timerStopped)
                UpdateTimer();
            yield return null;
        }
    }

    private void UpdateTimer()
    {
        // The frame that uses up the time may leave it slightly negative, such as .01 - .016 =
        // -.006; the next frame sets it to 0 and opens the offer. After that GiftAvailable keeps
        // both branches from running, so the offer starts once.
        if (Saved.GiftTimer > 0)
        {
            _view.UpdateTimer(Saved.GiftTimer -= Time.Delta);
        }
        else if (!Saved.GiftAvailable)
        {
            (Saved.GiftTimer, Saved.GiftAvailable) = (0, true);
            ShowTimer();
            StartOffer();
        }
    }

    private void ShowTimer()
    {
        _view.SetTimerActive(Saved.GiftTimer > 0);
        _view.UpdateTimer(Saved.GiftTimer);
    }

    private void HandleLotteryStarted()
    {
        // The prizes are settled here, before a suitcase is chosen; the choice only decides which
        // of them is received first.
        var rewards = DrawRewards();
        _analytics.TrackRewardedAdClick(PlacementConstants.PlacementGiftLottery);
        _locationView.ShowRewards(rewards, HandleRewardReceived);
    }

    private void HandleRewardReceived()
    {
        // Has to come before ShowTimer, which reads the restarted time from the saved state.
        UseUpOffer();
        _timerStopped = false;
        ShowTimer();
        RewardReceived?.Invoke();
    }

    private void HandleFeatureUnlocked(LockedFeatureTags feature)
    {
        if (feature != LockedFeatureTags.GiftsLottery)
            return;
        // The saved time did not run down while the feature was locked, so the wait continues from
        // where it stood.
        _timerStopped = false;
        _view.SetActive(true);
    }
}
