/*
 * Ties one quest made by QuestsFactory to its daily definition and its saved record. The
 * constructor subscribes to the quest's events, so a change of progress or status is written to
 * the record, and a received reward is reported to analytics. Tracking starts only with Initialize
 * or Reset, and Dispose saves once more before it lets go of the quest.
 */
using Game.Progression.Quests;

namespace Game.Progression.SeasonPass;

/// <summary>A daily quest: an ordinary quest that keeps its own saved record and can start again.</summary>
public sealed class SeasonQuest : IDisposable
{
    [Inject]
    private readonly SeasonPassController _seasonPass = null!;

    [Inject]
    private readonly AnalyticsService _analytics = null!;

    public SeasonQuest(DailyQuestDef def, QuestState state, QuestsFactory factory)
    {
        (Def, State) = (def, state);
        (factory.Def, factory.State) = (def.Quest, state);
        Target = factory.Create();
        DependencyScope.Game.Inject(this);
        Target.ProgressChanged += Save;
        Target.StatusChanged += Save;
        Target.StatusChanged += TrackRewardReceived;
    }

    public DailyQuestDef Def { get; }
    public QuestState State { get; }
    public Quest Target { get; }

    public bool IsForPremium => Def.IsPremium;
    public bool IsAvailable => !IsForPremium || _seasonPass.Levels.HasPremium;
    public bool IsCompleted => Target.IsCompleted;
    public bool IsRewardReceived => Target.Status == QuestStatus.RewardReceived;
    /// <summary>
    /// A completed premium quest stays uncollectable until the player has premium.
    /// </summary>
    public bool IsCollectable => IsCompleted && IsAvailable;

    public void Initialize()
    {
        // A quest that is already completed or paid out has nothing left to count, so it stays
        // untracked until Reset.
        if (!IsCompleted && !IsRewardReceived)
            Target.StartTracking();
    }

    public void Save() => Target.SaveTo(State);

    public void TrackRewardReceived()
    {
        // StatusChanged also fires for other changes of status, and only a received reward is
        // reported.
        if (IsRewardReceived)
            _analytics.TrackSeasonPassQuest(
                _seasonPass.CurrentSeasonIndex,
                _seasonPass.LevelIndex,
                Target.GetAnalyticsName(),
                isDaily: true
            );
    }

    public void Reset()
    {
        Target.StopTracking();
        Target.ResetProgress();
        Target.StartTracking();
    }

    public void Dispose()
    {
        Save();
        Target.StopTracking();
        Target.ProgressChanged -= Save;
        Target.StatusChanged -= Save;
        Target.StatusChanged -= TrackRewardReceived;
    }
}
