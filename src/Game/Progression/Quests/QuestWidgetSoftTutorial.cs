/*
 * Polls in a coroutine and lays a press-here overlay over the target that the quest widget
 * supplies. Each poll either closes the overlay and restarts the wait, because the player is busy
 * or the target is inactive, or opens it once the wait is over. HandleClicked shares the overlay,
 * the next time and the folded flag with the coroutine, and can bring the next overlay forward.
 */
using Game.Tutorials.Hard;
using Game.Ui.Meta.QuestHints;
using Game.Ui.Meta.QuestPanel;

namespace Game.Progression.Quests;

/// <summary>Points at the quest panel now and then while nothing else is on screen, until a tutorial turns it off.</summary>
public sealed class QuestWidgetSoftTutorial : IDisposable
{
    private const float FoldedRotation = -90;
    private const float FollowUpDelay = 0.1f;
    private static readonly CoroutineSystemWaitForSeconds PollInterval = new(0.2);

    [Inject]
    private readonly ProcessAggregator _processAggregator = null!;

    [Inject]
    private readonly DefinitionsHolderService _definitionsHolder = null!;

    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    [Inject]
    private readonly HardTutorialController _hardTutorial = null!;

    [Inject]
    private readonly UnlockFeatureService _features = null!;

    private readonly WidgetQuest _widget;
    private DialogBase? _overlay;
    private double _nextTime;
    /// <summary>
    /// Whether the widget was folded when the overlay was last shown; it is cleared once the click
    /// that unfolds it has been handled.
    /// </summary>
    private bool _wasFolded;

    public QuestWidgetSoftTutorial(WidgetQuest widget)
    {
        DependencyScope.Game.Inject(this);
        _widget = widget;
        if (!IsDisabled)
            _processAggregator.RegisterCoroutine(CustomUpdate());
    }

    private bool IsDisabled => _features.CheckIsFeatureUnlocked(LockedFeatureTags.DisableQuestSoftTutorial);

    private bool IsPlayerBusy =>
        _viewBuilder.GetTopView(UiLayers.Dialog) is not null
        || _hardTutorial.InProgress
        || QuestSoftTutorial.IsSoftTutorialShown
        || _widget.IsHelperHandVisible;

    public void Dispose() => _processAggregator.Uninit();

    public void HandleClicked()
    {
        // Must come first: it sets the full wait, which the follow-up below then replaces with a
        // short one.
        TryCloseCurrentSoftTutorial();
        // A follow-up is due only if the overlay pointed at the folded widget and the widget is
        // now open. The next overlay can then point at the unfolded panel after 0.1 instead of the
        // whole interval.
        if (!_wasFolded || _widget.IsFoldedShown)
            return;
        _wasFolded = false;
        _nextTime = Time.Now + FollowUpDelay;
    }

    private IEnumerator CustomUpdate()
    {
        // Without this _nextTime would still be 0 and the first overlay could appear at the first
        // poll.
        Postpone();
        while (!IsDisabled)
        {
            var target = _widget.GetQuestSoftTutorialTarget();
            // Each busy poll pushes the time forward, so the wait counts from the last one: busy
            // until 100 with an interval of 30 means nothing before 130.
            if (IsPlayerBusy || !target.ActiveInHierarchy)
                TryCloseCurrentSoftTutorial();
            else if (_overlay is null && Time.Now > _nextTime)
                Show(target);
            yield return PollInterval;
        }
        // Reached when the feature is unlocked while the loop runs, so that an open overlay is not
        // left behind.
        TryCloseCurrentSoftTutorial();
    }

    private void Show(RectNode target)
    {
        _wasFolded = _widget.IsFoldedShown;
        _overlay = _viewBuilder.ShowHardTutorialPressTargetRect(
            target,
            TutorialPressEventType.Click,
            HandleClicked,
            HandleClicked,
            HandleClicked,
            _wasFolded ? FoldedRotation : 0
        );
    }

    /// <summary>
    /// Restarts the wait even when no overlay is open; the polling loop relies on that while the
    /// player is busy.
    /// </summary>
    private void TryCloseCurrentSoftTutorial()
    {
        Postpone();
        if (_overlay is not null)
            _viewBuilder.CloseDialog(_overlay);
        _overlay = null;
    }

    private void Postpone() => _nextTime = Time.Now + _definitionsHolder.Defs.QuestsSettings.SoftTutorialInterval;
}
