/*
 * Turns the current quest's events into analytics messages: available, start, complete and finish.
 * Start is sent apart from the status, on progress or just ahead of complete, and the flag kept on
 * the quest stops it from being sent twice. Nothing is reported until Initialize has subscribed.
 */
namespace Game.Progression.Quests;

/// <summary>Reports each step of the quest chain. A quest counts as started at its first progress.</summary>
public sealed class QuestsAnalyticsController
{
    [Inject]
    private readonly AnalyticsService _analytics = null!;

    [Inject]
    private readonly QuestsController _quests = null!;

    public void Initialize()
    {
        _quests.QuestStatusChanged += HandleQuestStatusChanged;
        _quests.ProgressChanged += HandleProgressChanged;
    }

    private void HandleQuestStatusChanged()
    {
        // Started is left out because StartTracking sets it without any progress having been made.
        // The pattern also fails when there is no current quest.
        if (_quests.Current is not { IsStarted: false } quest)
            return;
        // A quest already met when tracking begins completes without a progress event, so its
        // start is sent here to precede the completion.
        if (quest.IsCompleted)
            ReportStartOnce(quest);
        _analytics.SendCurrentQuestChanges(
            _quests,
            quest.Status switch
            {
                QuestStatus.NotStarted => "available",
                QuestStatus.Completed => "complete",
                QuestStatus.RewardReceived => "finish",
                _ => throw new NotSupportedException("Given type of QuestStatus is not supported!"),
            }
        );
    }

    private void HandleProgressChanged()
    {
        if (_quests.Current is { IsStarted: true } quest)
            ReportStartOnce(quest);
    }

    private void ReportStartOnce(Quest quest)
    {
        if (quest.HasReportedStart)
            return;
        _analytics.SendCurrentQuestChanges(_quests, "start");
        // QuestsController saves the quest after raising the event that led here, so the flag
        // enters that same save.
        quest.NotifyStartReported();
    }
}
