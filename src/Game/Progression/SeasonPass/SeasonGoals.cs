/*
 * Owns the season-long goals, at present the daily visits, and exposes them as quests. It passes
 * on a season restart and reports a goal's payout to analytics. Initialize must run before the
 * quest list has any content.
 */
using Game.Progression.Quests;

namespace Game.Progression.SeasonPass;

/// <summary>The tasks that last a whole season.</summary>
public sealed class SeasonGoals : IDisposable
{
    [Inject]
    private readonly AnalyticsService _analytics = null!;

    [Inject]
    private readonly SeasonPassController _seasonPass = null!;

    private IQuest[] _goals = [];

    public DailyVisitsGoal DailyVisits { get; } = new();
    public IReadOnlyList<IQuest> GoalsAsQuests => _goals;

    public void Initialize()
    {
        DailyVisits.Initialize();
        // Subscribed after the goal's own Initialize, so a status restored from the save is not
        // reported as a new payout.
        DailyVisits.StatusChanged += TrackRewardReceived;
        _goals = [DailyVisits];
    }

    public bool HasCompletedGoals() => Array.Exists(_goals, goal => goal.Status == QuestStatus.Completed);

    public void Restart() => DailyVisits.Restart();

    public void Dispose()
    {
        // An empty list means that the goals were not initialized or are already disposed.
        if (_goals.Length > 0)
            DailyVisits.Dispose();
        _goals = [];
    }

    private void TrackRewardReceived()
    {
        if (DailyVisits.Status == QuestStatus.RewardReceived)
            _analytics.TrackSeasonPassQuest(
                _seasonPass.CurrentSeasonIndex,
                _seasonPass.LevelIndex,
                DailyVisits.GetAnalyticsName(),
                isDaily: false
            );
    }
}
