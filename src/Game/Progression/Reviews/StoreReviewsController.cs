/*
 * Offers the rating dialog when enough time has passed since the last answer, and runs the
 * platform's two-step review flow as a coroutine. The date and the length of the current wait live
 * in the saved profile, so the wait outlasts a restart. Each outcome (postpone, decline, start)
 * goes through AskAgainAfter, which starts a new wait. Initialize must run before
 * StartRateUsProcess, because it supplies the store object that the coroutine calls.
 */
using Engine.Services;
using Game.Tutorials.Hard;
using Game.Ui.Foundation.Features;
using Game.Ui.Foundation.Prompts;

namespace Game.Progression.Reviews;

/// <summary>Decides when to invite the player to rate the game, and runs the store's review prompt.</summary>
public sealed class StoreReviewsController
{
    private static readonly TimeSpan AfterPostponing = TimeSpan.FromMinutes(30);
    private static readonly TimeSpan AfterDeclining = TimeSpan.FromDays(1);
    private static readonly TimeSpan AfterRating = TimeSpan.FromDays(7);

    [Inject]
    private readonly StateHolderService _stateHolder = null!;

    [Inject]
    private readonly ProcessAggregator _processAggregator = null!;

    [Inject]
    private readonly UnlockFeatureService _unlockFeatureService = null!;

    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    [Inject]
    private readonly HardTutorialController _hardTutorial = null!;

    private StoreReview _store = null!;

    public bool IsRequestInProcess { get; private set; }
    public bool IsTimerEnded => Profile.LastRateUsDate + Profile.CurrentRateUsInterval <= WallClock.UtcNow;

    private ProfileState Profile => _stateHolder.State.Profile;

    public void Initialize() => _store = Platform.StoreReview;

    public bool TryShowRateUsOffer()
    {
        if (
            IsRequestInProcess
            || !IsTimerEnded
            || _viewBuilder.GetTopDialog() is DialogRateUs
            || !_unlockFeatureService.CheckIsFeatureUnlocked(LockedFeatureTags.RateUs)
        )
            return false;

        _hardTutorial.RunAfterTutorial(() => _viewBuilder.ShowRateUs());
        // The wait starts as soon as the offer is queued, so a dialog that is closed without an
        // answer, or still waits for the tutorial, is not offered again for 30 minutes.
        PostponeRateUsProcess();
        return true;
    }

    public void PostponeRateUsProcess() => AskAgainAfter(AfterPostponing);

    public void DeclineRateUsProcess() => AskAgainAfter(AfterDeclining);

    public void StartRateUsProcess(Action<bool>? callback)
    {
        // The week's wait starts before the result is known, so it holds for a failed flow too.
        AskAgainAfter(AfterRating);
        _processAggregator.RegisterCoroutine(RunReview(callback));
    }

    private void AskAgainAfter(TimeSpan interval)
    {
        Profile.LastRateUsDate = WallClock.UtcNow;
        Profile.CurrentRateUsInterval = interval;
    }

    private IEnumerator RunReview(Action<bool>? callback)
    {
        if (IsRequestInProcess)
            Log.Error("Review process is already started");
        IsRequestInProcess = true;

        string? error = null;
        Action<Action<string?>>[] steps = [_store.RequestReviewFlow, _store.LaunchReviewFlow];
        // TakeWhile tests the error before each step, so a failed request skips the launch.
        foreach (var step in steps.TakeWhile(_ => error is null))
        {
            var done = false;
            // The step may answer at once or frames later. The loop below yields until it has
            // answered.
            step(result => (done, error) = (true, result));
            while (!done)
                yield return null;
        }

        if (error is not null)
            Log.Warning(error);
        // Cleared before the callback, so the callback already sees the process as finished.
        IsRequestInProcess = false;
        callback?.Invoke(error is null);
    }
}
