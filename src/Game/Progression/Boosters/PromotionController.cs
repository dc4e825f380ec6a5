/*
 * Runs the floor's promotion from saved state, while the two multipliers are held in memory and
 * recomputed by Announce. Run fills the timer and may start the lock, and CountDown drains the
 * timer each frame and lifts the lock. Initialize must be called to start that coroutine and to
 * restore the multipliers of a run found in the save.
 */
using Game.World.Staff;

namespace Game.Progression.Boosters;

/// <summary>
/// The floor's timed boost of arrivals and processing. A run counts down in game time; the lock that follows several
/// runs passes on the wall clock.
/// </summary>
public sealed class PromotionController
{
    [Inject]
    private readonly FloorService _floorService = null!;

    [Inject]
    private readonly ProcessAggregator _processAggregator = null!;

    /// <summary>
    /// Neutral at 0, because it is added to 1, while the processing factor below is neutral at 1.
    /// </summary>
    private float _studentStreamMultiplier;
    private float _studentProcessingTimeMultiplier = 1;

    public event Action<bool>? OnPromotionChanged;
    public event Action? OnPromotionUnavailableTimeEnd;

    public PromotionState State => _floorService.State.Promotion;
    public PromotionDef PromotionDef => _floorService.Def.Promotion;
    public bool HaveActivePromotion => State.Timer > 0;
    public float ActivePromotionTime => State.Timer;
    public bool IsUnavailable => State.Unavailable;
    public TimeSpan RemainingTime => HaveActivePromotion ? TimeSpan.FromSeconds(State.Timer) : PromotionDef.Duration;

    /// <summary>The stream's rate is multiplied by 1 + this.</summary>
    public float StudentStreamMultiplier => _studentStreamMultiplier;
    public float StudentProcessingTimeMultiplier => _studentProcessingTimeMultiplier;

    private int DurationSeconds => (int)PromotionDef.Duration.TotalSeconds;

    public void Initialize()
    {
        Stage.Find<BoosterManView>()?.Init(HaveActivePromotion, PromotionDef.Hide);
        _processAggregator.RegisterCoroutine(CountDown());
        // The multipliers are not saved, so a run in progress has to set them again.
        if (HaveActivePromotion)
            Announce();
    }

    /// <summary>
    /// Falls from 1 towards 0 during a run and reads 1 when none is active.
    /// </summary>
    public float GetProgress() => HaveActivePromotion ? State.Timer / DurationSeconds : 1;

    public void Run()
    {
        State.Timer = DurationSeconds;
        // With a limit of 3, the third run resets the count and starts the lock, whose time passes
        // while that run is still counting down.
        if (++State.ActivationAmount >= PromotionDef.ActivateCountLimit)
        {
            State.ActivationAmount = 0;
            State.UnavailableTime = WallClock.Now + PromotionDef.ActivateTimeLimit;
            State.Unavailable = true;
        }

        Announce();
    }

    private void Announce()
    {
        var active = HaveActivePromotion;
        // An increase of 50 percent gives 0.5 here, and a decrease of 20 percent gives a factor of
        // 0.8 below.
        _studentStreamMultiplier = active ? PromotionDef.IncreaseStudentsStreamPercent / 100f : 0;
        _studentProcessingTimeMultiplier = active
            ? (100 - PromotionDef.DecreaseStudentsProcessingTimePercent) / 100f
            : 1;
        OnPromotionChanged?.Invoke(active);
    }

    private IEnumerator CountDown()
    {
        while (true)
        {
            // The timer stops at or just below zero, which reads as inactive, so the end is
            // announced once per run.
            if (HaveActivePromotion && (State.Timer -= Time.Delta) <= 0)
                Announce();

            if (IsUnavailable && State.UnavailableTime < WallClock.Now)
            {
                State.Unavailable = false;
                OnPromotionUnavailableTimeEnd?.Invoke();
            }

            yield return null;
        }
    }
}
