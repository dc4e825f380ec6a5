/*
 * Chooses at most one hint at a time and shows it through the shared pointer controller. Views
 * register a widget with its data, which becomes a processor in a list sorted by priority. After
 * Initialize, Watch runs once per frame: it finds the first processor that may show, drops a
 * current hint that no longer fits, and shows a new one when the wait has run out. A touch on the
 * UI, a pause or an outdated hint restarts that wait.
 */
using Engine.Input;
using Game.Simulation.Core;
using Game.Tutorials.Pointers;

namespace Game.Tutorials.Soft;

/// <summary>Points an idle player at the most pressing of the hints that views have registered.</summary>
public sealed class SoftTutorialController(TutorialPointerController tutorialPointerController) : GameDomainController
{
    private const TutorialPointerPriorityType PointerPriority = TutorialPointerPriorityType.SoftTutorial;

    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    [Inject]
    private readonly UnlockFeatureService _unlockFeatureService = null!;

    /// <summary>
    /// Sorted by Def.Priority, lowest number first; FindCandidate relies on this order.
    /// </summary>
    private readonly List<SoftTutorialProcessorBase> _softTutorials = [];
    private SoftTutorialProcessorBase? _currentTutorialProcessor;
    /// <summary>
    /// What the current hint was shown with; set and cleared together with
    /// _currentTutorialProcessor.
    /// </summary>
    private SoftTutorialShowSetup _currentSetup;
    /// <summary>
    /// Seconds left before a hint may show. It starts at zero, so the first one need not wait.
    /// </summary>
    private float _intervalBetweenTrying;
    private bool _paused;

    public bool InProgress => _currentTutorialProcessor is not null;

    public void Initialize() => _processAggregator.RegisterCoroutine(Watch());

    public void RegisterTutorialData(
        Widget widgetTarget,
        Widget tutorialViewParent,
        string overlapDialog,
        ISoftTutorialData tutorialData
    ) => RegisterTutorialData(widgetTarget, tutorialViewParent.RectNode, overlapDialog, tutorialData);

    public void RegisterTutorialData(
        Widget widgetTarget,
        RectNode parent,
        string overlapDialog,
        ISoftTutorialData tutorialData
    )
    {
        // Injection fills the processor's definitions service, which its default angles read, so
        // it comes before the processor enters the list.
        var processor = DependencyScope.Game.Inject(
            CreateTutorialProcessor(widgetTarget, parent, overlapDialog, tutorialData)
        );
        // Inserts behind the last entry of equal or lower number, so equals keep their order of
        // registration. With priorities 1, 2, 2, 5 a new 2 goes to index 3; if no entry qualifies,
        // -1 + 1 puts it at the front.
        _softTutorials.Insert(
            _softTutorials.FindLastIndex(other => other.Def.Priority <= processor.Def.Priority) + 1,
            processor
        );
    }

    /// <summary>
    /// Views call this with the widget they registered; it drops all hints for that widget and
    /// takes down the pointer if it belongs to one of them.
    /// </summary>
    public void UnregisterProcessor(Widget widgetTarget)
    {
        _softTutorials.RemoveAll(processor => processor.WidgetTarget == widgetTarget);
        if (_currentTutorialProcessor?.WidgetTarget == widgetTarget)
            ResetCurrent(resetInterval: true);
    }

    /// <summary>
    /// Takes effect on the next pass of Watch, which then hides the hint.
    /// </summary>
    public void SetPause(bool isPause) => _paused = isPause;

    public void ResetCurrent(bool resetInterval)
    {
        // Must come before the fields are cleared, as HideTutorial does nothing once InProgress is
        // false.
        HideTutorial();
        (_currentTutorialProcessor, _currentSetup) = (null, default);
        // Without the reset the countdown goes on from where it is, so another hint may follow at
        // once.
        if (resetInterval)
            _intervalBetweenTrying = Defs.SoftTutorials.IntervalBetweenTryingSec;
    }

    /// <summary>
    /// A new kind of data needs a branch here; an unknown one throws at registration.
    /// </summary>
    private SoftTutorialProcessorBase CreateTutorialProcessor(
        Widget widgetTarget,
        RectNode parent,
        string overlapDialog,
        ISoftTutorialData tutorialData
    ) =>
        tutorialData is ReturnFromDialogSoftTutorialData
            ? new ReturnFromDialogSoftTutorialProcessor(
                Defs.SoftTutorials.Tutorials[SoftTutorialType.ReturnFromDialog],
                widgetTarget,
                parent,
                overlapDialog,
                tutorialData
            )
            : throw new NotImplementedException("Tutorial data is not implemented");

    /// <summary>
    /// A hint tied to no feature needs only its Enabled flag.
    /// </summary>
    private bool CheckSoftTutorialAvailable(SoftTutorialDef def) =>
        def.Enabled
        && (
            def.UnlockWithFeature == LockedFeatureTags.None
            || _unlockFeatureService.CheckIsFeatureUnlocked(def.UnlockWithFeature)
        );

    private void HideTutorial()
    {
        if (InProgress)
            tutorialPointerController.HideTutorialPointer(PointerPriority);
    }

    private void ShowTutorial(SoftTutorialProcessorBase processor, SoftTutorialShowSetup setup)
    {
        var isShown = setup.TargetType switch
        {
            SoftTutorialTargetType.Rect => tutorialPointerController.TryShowTutorialPointer(
                PointerPriority,
                setup.TargetRect,
                setup.Parent,
                setup.PointerRotationZ
            ),
            SoftTutorialTargetType.World => tutorialPointerController.TryShowTutorialPointerWorldSpaceTarget(
                PointerPriority,
                setup.TargetWorld!,
                setup.Parent,
                setup.PointerRotationZ
            ),
            SoftTutorialTargetType.RectMoveTo => tutorialPointerController.TryShowTutorialPointerMoveTo(
                PointerPriority,
                setup.TargetRect,
                setup.Parent,
                setup.PointerRotationZ,
                setup.MoveToPos
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(setup)),
        };
        // If the pointer controller refuses, nothing is recorded and the wait stays run out, so
        // the next frame tries again.
        if (isShown)
            (_currentTutorialProcessor, _currentSetup) = (processor, setup);
    }

    private IEnumerator Watch()
    {
        while (true)
        {
            // While paused, the countdown stands still. The reset happens once, since it ends
            // InProgress, and the full wait starts over after the pause.
            if (!_paused)
                UpdateHint();
            else if (InProgress)
                ResetCurrent(resetInterval: true);
            yield return null;
        }
    }

    private void UpdateHint()
    {
        var topDialog = _viewBuilder.GetTopView(UiLayers.Dialog);
        var candidate = FindCandidate(topDialog, out var setup);
        var current = _currentTutorialProcessor;
        // With no hint up, a touch on the UI counts as activity and delays the next one. A hint on
        // screen gives way to touch if it is still the best candidate and its setup asks for that.
        var yieldsToTouch = current is null || (candidate == current && _currentSetup.ResetOnClick);
        // The first finger is read only once a finger is known to be down.
        if (yieldsToTouch && Touches.AnyFingerDown && Touches.Fingers[0].IsOverUi)
        {
            ResetCurrent(resetInterval: true);
            return;
        }

        // The current hint is dropped when it can no longer show, when another dialog is on top,
        // or when the best candidate has another priority or target rect. A candidate that matches
        // in both leaves it in place, which avoids flicker.
        var isOutdated =
            current is not null
            && (
                !current.CanBeShown(out _)
                || !current.BelongsOver(topDialog)
                || (
                    candidate is not null
                    && (candidate.Def.Priority != current.Def.Priority || setup.TargetRect != _currentSetup.TargetRect)
                )
            );
        if (isOutdated)
            ResetCurrent(resetInterval: true);
        // After a reset just above, the renewed wait normally holds back the replacement, so hints
        // do not jump from one target straight to the next.
        if (candidate is not null && !InProgress && _intervalBetweenTrying <= 0)
            ShowTutorial(candidate, setup);
        // Runs on while a hint shows or none is found, and may fall below zero; a candidate that
        // turns up later then shows at once.
        _intervalBetweenTrying -= Time.Delta;
    }

    private SoftTutorialProcessorBase? FindCandidate(Widget? topDialog, out SoftTutorialShowSetup setup)
    {
        // The first match wins, and by the list's order it has the lowest priority number.
        foreach (var processor in _softTutorials)
        {
            if (
                CheckSoftTutorialAvailable(processor.Def)
                && processor.BelongsOver(topDialog)
                && processor.CanBeShown(out setup)
            )
                return processor;
        }
        setup = default;
        return null;
    }
}
