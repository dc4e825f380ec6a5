/*
 * Keeps the season button's marker and timer current in two ways. BuildView subscribes the marker
 * to level events and to each quest's status, while the Watch coroutine refreshes marker and timer
 * every half second. Both paths end in UpdateVisitMarkerState, which recomputes the marker from
 * the controller instead of tracking changes, so extra calls do no harm.
 */
using Game.Progression.Quests;
using Game.Progression.SeasonPass;
using Game.Ui.Foundation.Formatting;

namespace Game.Ui.Foundation.Hud;

/// <summary>Opens the season pass, and carries a marker while something there waits to be collected.</summary>
public sealed partial class WidgetScreenGameSeasonPassButton : Widget
{
    [Inject]
    private readonly SeasonPassController _seasonPass = null!;

    private WidgetButton _button = null!;
    private Label _labelTimer = null!;
    private RectNode _goTimerContainer = null!;
    private RectNode _goVisitMarker = null!;

    public void BuildView()
    {
        AddButton(_button, () => _viewBuilder.ShowSeasonPass(), ButtonStyle.Green);
        UpdateVisitMarkerState();
        var levels = _seasonPass.Levels;
        // The cast gives the collection expression a target type, which foreach cannot infer for
        // it.
        foreach (var change in (GameEvent[])[levels.LevelChanged, levels.RewardCollected, levels.PremiumObtained])
            _subscribeAggregator.ListenGameEvent(change, UpdateVisitMarkerState);
        foreach (
            var quest in _seasonPass
                .Quests.Quests.Select(quest => (IQuest)quest.Target)
                .Concat(_seasonPass.Goals.GoalsAsQuests)
        )
        {
            quest.StatusChanged += UpdateVisitMarkerState;
            // StatusChanged is a plain event, so its removal is handed to the aggregator;
            // otherwise the quest would go on holding and calling this widget.
            _subscribeAggregator.AddSubscription(quest, () => quest.StatusChanged -= UpdateVisitMarkerState);
        }
        _processAggregator.RegisterCoroutine(Watch());
    }

    public void UpdateVisitMarkerState() =>
        _goVisitMarker.SetActive(_seasonPass.Levels.HasNotCollectedRewards() || _seasonPass.HasCompletedQuestsOrGoal);

    public void UpdateTimer()
    {
        if (_goTimerContainer.ActiveSelf)
            _labelTimer.Text = TimeFormatter.TimeFormatShort(
                _seasonPass.Scheduler.SeasonEndDate - WallClock.Now,
                _localization
            );
    }

    // The timer runs down by itself. A new season or a new day changes the marker without any of the events above.
    private IEnumerator Watch()
    {
        var pause = new CoroutineSystemWaitForSeconds(0.5);
        while (true)
        {
            UpdateVisitMarkerState();
            UpdateTimer();
            yield return pause;
        }
    }
}
