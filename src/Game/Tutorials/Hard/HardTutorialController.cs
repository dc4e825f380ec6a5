/*
 * Picks the first startable line of a group, runs it as a coroutine and restores the interface
 * when it ends. Progress comes from the save points in the user state, which decide where a line
 * resumes and which features still count as locked. TryStartTutorial creates the line processor,
 * and its completion leads through HandleTutorialProcessorCompleted to CompleteTutorial, which
 * raises TutorialEnded and releases the actions held back meanwhile.
 */
using Game.Simulation.Core;
using Game.Tutorials.Pointers;
using Game.Ui.Foundation.MainScreen;

namespace Game.Tutorials.Hard;

/// <summary>Decides which scripted line runs, one at a time, and knows what the unfinished ones still keep locked.</summary>
public sealed class HardTutorialController(TutorialPointerController tutorialPointerController) : GameDomainController
{
    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    /// <summary>
    /// Actions from RunAfterTutorial, run in the order they came in.
    /// </summary>
    private readonly Queue<Action> _heldUntilEnd = [];
    private ICoroutineProcessor? _tutorialProcessor;
    private ICoroutineProcessor? _skipping;
    private TutorialLineProcessor? _line;
    private ScreenGame? _screenGame;

    public event Action? TutorialStarted;
    public event Action? TutorialEnded;

    public bool InProgress => _tutorialProcessor is { IsCompleted: false };
    public bool IsFirstTutorialCompleted => IsTutorialLinesCompleted(TutorialLines.Intro);
    public TutorialPointerController TutorialPointer => tutorialPointerController;

    /// <summary>The running line and the index of its running step.</summary>
    public (string Line, int Step)? Position => _line?.Position;

    private Dictionary<string, string> SavePoints => UserState.Tutorials.LineSavePoints;

    public bool TryStartTutorial(string lineGroupId)
    {
        // A running skip blocks starting too, as it works on the same lines and save points.
        if (InProgress || _skipping is { IsCompleted: false })
            return false;
        foreach (var line in Defs.HardTutorials.LinesGroup[lineGroupId].Lines)
        {
            var ctx = new TutorialContext(line);
            // Finished lines and lines whose condition fails are passed over, so the order within
            // the group sets the priority.
            if (!TryGetLastIndex(ctx, out var index) || !CheckConditionInner(Defs, ctx))
                continue;
            _line = CreateLineProcessor(ctx);
            _tutorialProcessor = _processAggregator.RegisterCoroutine(_line.ProcessTutorial(index));
            _tutorialProcessor.OnComplete += HandleTutorialProcessorCompleted;
            // Raised after the processor is stored, so listeners can already read InProgress and
            // Position.
            TutorialStarted?.Invoke();
            SetScreenGameHeaderInteractable(false);
            return true;
        }
        return false;
    }

    /// <summary>The step at which the line starts or resumes; false for a finished line.</summary>
    public bool TryGetLastIndex(TutorialContext ctx, out int index)
    {
        var steps = Defs.HardTutorials.Lines[ctx.Line].Steps;
        // No save point starts at 0, and the finish mark gives -1 and so false. A load point saved
        // at step 4 resumes at 4.
        index = SavePoints.GetValueOrDefault(ctx.Line) switch
        {
            TutorialLines.FinishPointId => -1,
            null => 0,
            var saved => FindLoadPoint(steps, saved),
        };
        return index >= 0;
    }

    public bool CheckConditionInner(DefinitionsHolder defs, TutorialContext ctx) =>
        HardTutorialHelper.CheckCondition(ctx, defs.HardTutorials.Lines[ctx.Line].Condition);

    /// <summary>
    /// One unfinished line is enough for false; a group with no lines counts as completed.
    /// </summary>
    public bool IsTutorialLinesCompleted(string lineGroupId)
    {
        foreach (var line in Defs.HardTutorials.LinesGroup[lineGroupId].Lines)
        {
            if (SavePoints.GetValueOrDefault(line) != TutorialLines.FinishPointId)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Unlock steps before the resume index count as done. With unlock steps at 2 and 5 and a
    /// resume at 3, only the feature of step 5 stays locked. Finished lines lock nothing.
    /// </summary>
    public HashSet<LockedFeatureTags> CalculateLockedUiTags()
    {
        HashSet<LockedFeatureTags> locked = [];
        foreach (var (line, def) in Defs.HardTutorials.Lines)
        {
            if (TryGetLastIndex(new TutorialContext(line), out var index))
                locked.UnionWith(
                    def.Steps.Skip(index).OfType<UnlockFeatureTutorialStepDef>().Select(step => step.FeatureToUnlock)
                );
        }
        return locked;
    }

    /// <summary>For dialogs that nobody asked for: under a line's input blocker they could never be closed.</summary>
    public void RunAfterTutorial(Action action)
    {
        if (InProgress)
            _heldUntilEnd.Enqueue(action);
        else
            action();
    }

    public void CancelCurrentTutorial() => _processAggregator.UnregisterCoroutineProcessor(_tutorialProcessor);

    public IEnumerator SkipTutorialLine(string line)
    {
        var ctx = new TutorialContext(line);
        if (TryGetLastIndex(ctx, out var index))
            yield return CreateLineProcessor(ctx).SkipTutorial(index);
    }

    /// <summary>
    /// Yields one nested enumerator per line. Each looks up its index only when its turn comes, and
    /// finished lines do nothing.
    /// </summary>
    public IEnumerator SkipTutorialCoroutine() =>
        Defs.HardTutorials.Lines.Keys.Select(SkipTutorialLine).GetEnumerator();

    /// <summary>Cancels the running line and skips them all. No line starts meanwhile.</summary>
    public void SkipAll()
    {
        CancelCurrentTutorial();
        _skipping = _processAggregator.RegisterCoroutine(SkipTutorialCoroutine());
    }

    public void ShowPointerTutorial(RectNode from, RectNode parent, float rotation, Vector3 moveToPos) =>
        tutorialPointerController.TryShowTutorialPointerMoveTo(
            TutorialPointerPriorityType.HardTutorial,
            from,
            parent,
            rotation,
            moveToPos
        );

    public void HidePointerTutorial() =>
        tutorialPointerController.HideTutorialPointer(TutorialPointerPriorityType.HardTutorial);

    /// <summary>The game is going away with its views: the running line is dropped, not wound up.</summary>
    public override void Dispose()
    {
        // Unsubscribing comes before the base disposal, so a completion raised during it cannot
        // wind up the line or run held actions.
        _tutorialProcessor?.OnComplete -= HandleTutorialProcessorCompleted;
        base.Dispose();
    }

    /// <summary>
    /// An id that matches no load point gives -1, which becomes 0, so the line starts over instead
    /// of counting as finished.
    /// </summary>
    private static int FindLoadPoint(ITutorialStepDef[] steps, string pointId) =>
        Math.Max(0, Array.FindIndex(steps, step => step is LoadPointTutorialStepDef point && point.PointId == pointId));

    /// <summary>
    /// Each line gets its own dialog controller, so overlays and loans are not shared between
    /// lines.
    /// </summary>
    private TutorialLineProcessor CreateLineProcessor(TutorialContext ctx) =>
        new(ctx, new HardTutorialDialogController(_viewBuilder));

    // A line that was cancelled, or failed, ends here too, and must not leave its input blocker behind.
    private void HandleTutorialProcessorCompleted(ICoroutineProcessor processor)
    {
        // The line ends before CompleteTutorial runs, so its overlays are gone when held actions
        // open their dialogs, and Position is null by then.
        _line?.End();
        _line = null;
        CompleteTutorial();
    }

    private void CompleteTutorial()
    {
        SetScreenGameHeaderInteractable(true);
        TutorialEnded?.Invoke();
        // InProgress is checked again before each action, because a TutorialEnded listener or an
        // earlier action may start a new line. The remaining actions then wait for that line to
        // end.
        while (!InProgress && _heldUntilEnd.TryDequeue(out var action))
            action();
    }

    private void SetScreenGameHeaderInteractable(bool interactable)
    {
        // The screen may not exist yet. A null result is not kept, so the next call tries again.
        _screenGame ??= DependencyScope.Game.TryResolve<ScreenGame>();
        _screenGame?.WidgetHeader.SetUiElementsSortingForceInactive(!interactable);
    }
}
