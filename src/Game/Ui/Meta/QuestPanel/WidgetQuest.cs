/*
 * Follows the current quest of QuestsController and shows it as a folded card, a claimable card or
 * an unfolded panel, with at most one of them active. A quest change hands the quest to the three
 * looks and folds the panel; a status change only re-picks between the two folded cards. ShowLook
 * does the switching and keeps the clipboard, the fade and the header's currency sorting in step.
 * Apart from that, a coroutine shows a pointing hand for a while after quest help has been
 * performed. BuildView must run before the other methods, and CustomUninit undoes its event
 * subscriptions.
 */
using Game.Progression.Quests;
using Game.Tutorials.Hard;
using Game.Tutorials.Pointers;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Locations.Rooms;
using Game.Ui.Meta.QuestHints;

namespace Game.Ui.Meta.QuestPanel;

/// <summary>The quest panel of the main screen: shows the current quest in one of three looks.</summary>
public sealed partial class WidgetQuest : Widget
{
    /// <summary>
    /// Counted from the moment the hand appears, so with the 0.3 second delay it goes about 4.3
    /// seconds after the help.
    /// </summary>
    private const float HandSeconds = 4;
    private static readonly CoroutineSystemWaitForSeconds HandDelay = new(0.3);
    private static readonly CoroutineSystemWaitForSeconds HandPollInterval = new(0.1);

    [Inject]
    private readonly HardTutorialController _hardTutorialController = null!;

    [Inject]
    private readonly QuestsHelpController _helpController = null!;

    [Inject]
    private readonly QuestsController _controller = null!;

    private ScreenGame _screenGame = null!;
    private WidgetQuestUnfolded _widgetQuestUnfolded = null!;
    private WidgetQuestFolded _widgetQuestFolded = null!;
    private WidgetQuestFoldedCompleted _widgetQuestFoldedCompleted = null!;
    private RectNode _goCommonDecorItem = null!;
    private RectNode _goFade = null!;
    private Button _buttonFade = null!;
    private Quest? _quest;
    /// <summary>
    /// Last value sent to the header, kept so that ShowLook calls it only on a change.
    /// </summary>
    private bool _isShowingCurrenciesOverAll;
    private bool _allowShowingOverAll;
    private WidgetHardTutorialPointer? _widgetHardPointer;
    /// <summary>
    /// The running hand coroutine, kept so that a new help request can cancel it.
    /// </summary>
    private ICoroutineProcessor? _helperHandProcessor;
    private QuestWidgetSoftTutorial? _questWidgetSoftTutorial;

    public bool IsFoldedShown { get; private set; }
    /// <summary>
    /// Still false during the short delay before the pointer is created.
    /// </summary>
    public bool IsHelperHandVisible => _widgetHardPointer is not null;

    /// <summary>
    /// The inner views and sorting requirements are set up before UpdateCurrentQuest, because that
    /// call already fills the looks and refreshes their sorting. The controller events are
    /// subscribed by hand, so an event added here needs its counterpart in CustomUninit.
    /// </summary>
    public void BuildView(ScreenGame screenGame)
    {
        _screenGame = screenGame;
        _hardTutorialController.TutorialEnded += UpdateDrawOrder;
        _hardTutorialController.TutorialStarted += HandleTutorialStarted;
        _viewBuilder.AddInnerView(this, _widgetQuestFolded, this);
        _viewBuilder.AddInnerView(this, _widgetQuestFoldedCompleted, screenGame);
        _viewBuilder.AddInnerView(this, _widgetQuestUnfolded, this);
        _widgetQuestFolded.CanvasSortingOverrider.SetCustomActiveRequirement(ShouldShowOverAll);
        _widgetQuestFoldedCompleted.CanvasSortingOverrider.SetCustomActiveRequirement(ShouldShowOverAll);

        _controller.QuestChanged += UpdateCurrentQuest;
        _controller.QuestStatusChanged += HandleQuestStatusChanged;
        _helpController.QuestHelpPerformed += HandleQuestHelpPerformed;
        _questWidgetSoftTutorial = new QuestWidgetSoftTutorial(this);
        UpdateCurrentQuest();
        _subscribeAggregator.ListenClick(_buttonFade, ShowFolded);
    }

    /// <summary>
    /// Safe to repeat: it chooses the look afresh from the quest's state, so it also serves as the
    /// refresh after a status change. With no quest it hides everything.
    /// </summary>
    public void ShowFolded()
    {
        IsFoldedShown = true;
        ShowLook(
            _quest is null ? null
            : _quest.IsFullFilled ? _widgetQuestFoldedCompleted
            : _widgetQuestFolded
        );
        UpdateDrawOrder();
    }

    /// <summary>
    /// Needs an assigned quest, since UpdateTexts reads it. The texts are refreshed on every
    /// opening because a status change does not touch them while the panel is folded.
    /// </summary>
    public void ShowUnfolded()
    {
        IsFoldedShown = false;
        ShowLook(_widgetQuestUnfolded);
        _widgetQuestUnfolded.UpdateTexts();
        // An open dialog is closed to make way for the panel. Location dialogs go through their
        // own CloseDialog, others through the view builder.
        if (_viewBuilder.GetTopDialog() is not { } dialog)
            return;
        QuestSoftTutorial.RequestStop();
        if (dialog is DialogBaseLocation room)
            room.CloseDialog();
        else
            _viewBuilder.CloseDialog(dialog);
    }

    /// <summary>
    /// Follows whichever look is active; the completed card is the fallback, so it is also returned
    /// when nothing is shown.
    /// </summary>
    public RectNode GetQuestSoftTutorialTarget() =>
        _widgetQuestUnfolded.Node.ActiveSelf ? _widgetQuestUnfolded.HelpButton.RectNode
        : _widgetQuestFolded.Node.ActiveSelf ? _widgetQuestFolded.RectNode
        : _widgetQuestFoldedCompleted.RectNode;

    public void SetAllowShowingOverAll(bool isOn)
    {
        _allowShowingOverAll = isOn;
        UpdateDrawOrder();
    }

    public void SetWidgetQuestForceSortingInactive(bool isOn)
    {
        _widgetQuestFolded.CanvasSortingOverrider.SetForceInactive(isOn);
        _widgetQuestFoldedCompleted.CanvasSortingOverrider.SetForceInactive(isOn);
        UpdateDrawOrder();
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _hardTutorialController.TutorialEnded -= UpdateDrawOrder;
        _hardTutorialController.TutorialStarted -= HandleTutorialStarted;
        _controller.QuestChanged -= UpdateCurrentQuest;
        _controller.QuestStatusChanged -= HandleQuestStatusChanged;
        _helpController.QuestHelpPerformed -= HandleQuestHelpPerformed;
        _questWidgetSoftTutorial?.Dispose();
        (_quest, _widgetHardPointer, _helperHandProcessor) = (null, null, null);
    }

    /// <summary>
    /// The quest goes to all three looks, visible or not, because later switches only toggle
    /// activity and do not assign it again. A new quest therefore also folds an unfolded panel.
    /// </summary>
    private void UpdateCurrentQuest()
    {
        _quest = _controller.Current;
        if (_quest is null)
        {
            ShowLook(null);
            return;
        }

        _widgetQuestFolded.AssignQuest(_quest);
        _widgetQuestUnfolded.AssignQuest(_quest);
        _widgetQuestFoldedCompleted.AssignQuest(_quest);
        ShowFolded();
    }

    /// <summary>
    /// Null hides the three looks, the clipboard and the fade. Only the unfolded look brings the
    /// fade and raises the header currencies.
    /// </summary>
    private void ShowLook(Widget? look)
    {
        var isUnfolded = look == _widgetQuestUnfolded;
        _widgetQuestUnfolded.SetActive(isUnfolded);
        _widgetQuestFolded.SetActive(look == _widgetQuestFolded);
        _widgetQuestFoldedCompleted.SetActive(look == _widgetQuestFoldedCompleted);
        _goCommonDecorItem.SetActive(look is not null);
        _goFade.SetActive(isUnfolded);
        if (_isShowingCurrenciesOverAll != isUnfolded)
            _screenGame.WidgetHeader.SetCurrenciesOverrideSorting(isUnfolded);
        _isShowingCurrenciesOverAll = isUnfolded;
    }

    /// <summary>
    /// The "or" joins two patterns inside one "is" test, so the permission flag and the tutorial
    /// check apply to both alternatives. A null quest matches neither and gives false.
    /// </summary>
    private bool ShouldShowOverAll() =>
        _allowShowingOverAll
        && _quest is { IsFullFilled: true } or { IsStarted: true }
        && !_hardTutorialController.InProgress;

    private void UpdateDrawOrder()
    {
        _widgetQuestFolded.CanvasSortingOverrider.UpdateSorting();
        _widgetQuestFoldedCompleted.CanvasSortingOverrider.UpdateSorting();
    }

    private void HandleQuestStatusChanged()
    {
        if (IsFoldedShown)
            ShowFolded();
    }

    /// <summary>
    /// Folds the panel so that its fade does not lie over the screen during the tutorial.
    /// </summary>
    private void HandleTutorialStarted()
    {
        if (_widgetQuestUnfolded.Node.ActiveSelf)
            ShowFolded();
    }

    private void HandleQuestHelpPerformed(Node? target)
    {
        if (target is null)
            return;
        // The old coroutine has to be cancelled first: left running, it would reach its own
        // RemoveHelperHand and take away the new hand.
        _processAggregator.UnregisterCoroutineProcessor(_helperHandProcessor);
        RemoveHelperHand();
        _helperHandProcessor = _processAggregator.RegisterCoroutine(ShowHelperHand(target));
    }

    private IEnumerator ShowHelperHand(Node target)
    {
        yield return HandDelay;
        _widgetHardPointer = _viewBuilder.CreateHardTutorialPointer(this, Node, target, target is RectNode, 0);
        var endTime = Time.Now + HandSeconds;
        // The hand stays until a dialog opens, the time runs out or the interrupt getter returns
        // true. An unset getter yields null, which counts as no interruption. Conditions are
        // checked every 0.1 seconds, so removal can lag slightly.
        while (
            _viewBuilder.GetTopView(UiLayers.Dialog) is null
            && Time.Now <= endTime
            && QuestSoftTutorial.SoftTutorialInterruptGetter?.Invoke() != true
        )
            yield return HandPollInterval;
        RemoveHelperHand();
    }

    /// <summary>
    /// Called both before a new hand and at the coroutine's own end, so it accepts that no pointer
    /// exists yet.
    /// </summary>
    private void RemoveHelperHand()
    {
        if (_widgetHardPointer is not null)
            RemoveInnerView(_widgetHardPointer);
        (_widgetHardPointer, _helperHandProcessor) = (null, null);
    }
}
