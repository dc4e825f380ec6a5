/*
 * Keeps the shown hand and its priority as one state that every request goes through. The public
 * show methods differ only in the builder call they hand to TryShow, which checks the priority,
 * hides the old hand and then creates the new one.
 */
namespace Game.Tutorials.Pointers;

/// <summary>Shows one hint hand at a time. A hand gives way only to one of the same or a higher priority.</summary>
public sealed class TutorialPointerController
{
    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    private Widget? _activeWidget;
    /// <summary>
    /// At default, 0, no hand is held; that is below each named priority, so any of them may show
    /// one.
    /// </summary>
    private TutorialPointerPriorityType _activePriority;

    public bool TryShowTutorialPointer(
        TutorialPointerPriorityType priorityType,
        RectNode target,
        RectNode parent,
        float rotationZ
    ) => TryShow(priorityType, () => _viewBuilder.CreateSoftTutorialPointer(null, parent, target, rotationZ));

    public bool TryShowTutorialPointerWorldSpaceTarget(
        TutorialPointerPriorityType priorityType,
        Node target,
        RectNode parent,
        float rotationZ
    ) => TryShow(priorityType, () => _viewBuilder.CreateSoftTutorialPointer(null, parent, target, parent, rotationZ));

    public bool TryShowTutorialPointerMoveTo(
        TutorialPointerPriorityType priorityType,
        RectNode target,
        RectNode parent,
        float rotationZ,
        Vector3 moveToPos
    ) =>
        TryShow(
            priorityType,
            () => _viewBuilder.CreateSoftTutorialTwoAnimationsPointer(null, parent, target, rotationZ, moveToPos)
        );

    public void HideTutorialPointer(TutorialPointerPriorityType priorityType)
    {
        // With a HardTutorial hand (3) up, a SoftTutorial caller (1) cannot take it away.
        if (priorityType < _activePriority)
            return;
        // A hand that is no longer inited is only forgotten, not closed again.
        if (_activeWidget is { IsInited: true })
            _viewBuilder.CloseWidget(_activeWidget);
        (_activeWidget, _activePriority) = (null, default);
    }

    private bool TryShow(TutorialPointerPriorityType priorityType, Func<Widget> create)
    {
        // Returns before create is called, so a refused request builds no widget.
        if (priorityType < _activePriority)
            return false;
        HideTutorialPointer(priorityType);
        (_activeWidget, _activePriority) = (create(), priorityType);
        return true;
    }
}
