/*
 * Works out the current season and its days from one saved start date, the season index and the
 * fixed season length. The first date is stored once, when the pass is first found unlocked, and
 * both Initialize and HandleFeatureUnlock can do that. InitializeSeasonTimeLimits then brings the
 * index up to date and sets an alarm for the season's end, which calls it again. A new index
 * restarts the rest of the pass and raises SeasonChanged.
 */
using Game.Simulation.Core;

namespace Game.Progression.SeasonPass;

/// <summary>The calendar: seasons of equal length follow one another on the local clock.</summary>
public sealed class SeasonScheduler : GameDomainController
{
    private const int DaysPerWeek = 7;

    [Inject]
    private readonly UnlockFeatureService _unlockFeatureService = null!;

    [Inject]
    private readonly SeasonPassController _seasonPass = null!;

    [Inject]
    private readonly AnalyticsService _analytics = null!;

    public GameEvent SeasonChanged { get; } = new();

    public SeasonSchedulerDef Def => Defs.SeasonPass.Scheduler;
    public SeasonSchedulerState State => UserState.SeasonPass.Scheduler;
    public bool IsSeasonPassUnlocked => _unlockFeatureService.CheckIsFeatureUnlocked(LockedFeatureTags.SeasonPass);
    public DateTime SeasonStartDate => State.FirstSeasonStartDate + State.CurrentSeasonIndex * Def.SeasonDuration;
    public DateTime SeasonEndDate => SeasonStartDate + Def.SeasonDuration;
    /// <summary>
    /// Counts whole days from the season's start time, not from midnight. With a start at 09:00,
    /// 08:00 the next morning is still day 0. A clock set before the start also gives day 0.
    /// </summary>
    public int SeasonDayIndex => Math.Max((WallClock.Now - SeasonStartDate).Days, 0);
    public DateTime SeasonNextDayDate => SeasonStartDate.AddDays(SeasonDayIndex + 1);

    /// <summary>
    /// NotInitedDate in the saved state means that no calendar has been started yet.
    /// </summary>
    private bool HasFirstSeasonDate => State.FirstSeasonStartDate != SeasonSchedulerState.NotInitedDate;
    private WallClockAlarm SeasonEnd => field ??= new(_processAggregator);

    public void Initialize()
    {
        _subscribeAggregator.ListenGameEvent(_unlockFeatureService.OnFeatureUnlocked, HandleFeatureUnlock);
        if (!HasFirstSeasonDate && IsSeasonPassUnlocked)
            RetrieveAndSaveFirstSeasonDate();
    }

    public void HandleFeatureUnlock(LockedFeatureTags tag)
    {
        if (tag != LockedFeatureTags.SeasonPass)
            return;
        // A tutorial that was interrupted unlocks the pass a second time; the calendar keeps its first date.
        if (!HasFirstSeasonDate)
            RetrieveAndSaveFirstSeasonDate();
        _seasonPass.Quests.InitializeQuests();
        _seasonPass.Quests.TryResetQuestsAndReschedule();
        InitializeSeasonTimeLimits();
    }

    public void RetrieveAndSaveFirstSeasonDate()
    {
        var now = WallClock.Now;
        // Counts the days back to the latest start weekday; adding 7 keeps the result from going
        // negative. For a Wednesday (3) and a start on Friday (5), (3 - 5 + 7) % 7 gives 5 days
        // back, and on the start day itself it gives 0.
        var daysSinceStartDay = (now.DayOfWeek - Def.DayOfWeek + DaysPerWeek) % DaysPerWeek;
        State.FirstSeasonStartDate = now.Date.AddDays(-daysSinceStartDay) + Def.TimeOfADay;
        _seasonPass.Quests.InitializeQuests();
        // The player may join in the middle of a season. Storing today's number keeps the quests
        // from being reset right away as if days had been missed.
        _seasonPass.Quests.State.LastQuestResetDay = SeasonDayIndex;
        _analytics.TrackSeasonPassStart(State.CurrentSeasonIndex);
        _analytics.TrackSeasonPassProgress(State.CurrentSeasonIndex, _seasonPass.LevelIndex);
    }

    public void CheckSeasonTimeLimits()
    {
        if (IsSeasonPassUnlocked)
            InitializeSeasonTimeLimits();
    }

    public void InitializeSeasonTimeLimits()
    {
        // The index has to be updated first, because SeasonEndDate is derived from it.
        UpdateSeasonIndex();
        SeasonEnd.Set(SeasonEndDate, InitializeSeasonTimeLimits);
    }

    /// <summary>Moves on to the season of today, however many have passed. It never moves back.</summary>
    public void UpdateSeasonIndex()
    {
        // Whole seasons since the first start: 60 days with seasons of 28 days give index 2. The
        // first date must already be stored, and the season length must not be zero.
        var index = (int)((WallClock.Now - State.FirstSeasonStartDate).Ticks / Def.SeasonDuration.Ticks);
        if (index <= State.CurrentSeasonIndex)
            return;
        // Set before Restart, which reads the day number of the new season. Several missed seasons
        // lead to one restart.
        State.CurrentSeasonIndex = index;
        _analytics.TrackSeasonPassStart(index);
        _seasonPass.Restart();
        SeasonChanged.Invoke();
    }
}
