/*
 * Stands between the player and one control. The receiver catches down, drag and up, and the
 * control gets its events through PointerEvent only if a raycast at pointer down hits _targetRoot.
 * The three handlers share the pressed node and the click flag; Complete ends the exchange, after
 * which they ignore input until BuildView resets the state.
 */
using Game.Ui.Foundation.Pointers;

namespace Game.Tutorials.Overlays;

/// <summary>Points at one control and passes on the presses that start on it. Everything else is swallowed.</summary>
public sealed class DialogHardTutorialPressTargetRect : DialogTutorialOverlay
{
    private RectNode _targetRoot = null!;
    private TutorialPressEventType _pressEventType;
    private Action? _onPress;
    private Action? _onEmptyClick;
    private Action? _onAnyDrag;
    /// <summary>
    /// The node that was sent Down and still awaits its Up; null when no press is held on the
    /// target.
    /// </summary>
    private Node? _currentRaycastTarget;
    /// <summary>
    /// Set by a pointer down and cleared by the first drag event, so a drag is not taken for an
    /// empty click.
    /// </summary>
    private bool _clickIsAvailable;
    private bool _completed;

    public void BuildView(
        RectNode targetRoot,
        TutorialPressEventType eventType,
        Action? onPress,
        Action? onEmptyClick,
        Action? onAnyDrag,
        float rotationZ
    )
    {
        (_targetRoot, _pressEventType) = (targetRoot, eventType);
        (_onPress, _onEmptyClick, _onAnyDrag) = (onPress, onEmptyClick, onAnyDrag);
        (_currentRaycastTarget, _clickIsAvailable, _completed) = (null, false, false);
        _viewBuilder.CreateHardTutorialPointer(this, Node, targetRoot, true, rotationZ);
        _inputReceiver.SetData(_processAggregator, HandlePointerDown, HandlePointerUp, HandleDrag);
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        CancelPress(new PointerEventData());
    }

    [Asset]
    private static RectNode Layout() => WireOverlay<DialogHardTutorialPressTargetRect>();

    private void HandlePointerDown(PointerEventData eventData)
    {
        if (_completed)
            return;
        _clickIsAvailable = true;
        if (!UiRaycastHelper.TryRaycastOnTarget(eventData, _targetRoot, out _currentRaycastTarget))
            return;
        PointerEvent.Down.Bubble(_currentRaycastTarget, eventData);
        // In this mode the press counts at once, and the later release is ignored because
        // _completed is set.
        if (_pressEventType == TutorialPressEventType.PointerDown)
            Complete();
    }

    private void HandlePointerUp(PointerEventData eventData)
    {
        if (_completed)
            return;
        if (_currentRaycastTarget is { } pressed)
        {
            // Cleared before the events go out, so if a click handler closes this dialog,
            // CancelPress finds no press left to cancel.
            _currentRaycastTarget = null;
            PointerEvent.Up.Bubble(pressed, eventData);
            PointerEvent.Click.Bubble(pressed, eventData);
            Complete();
        }
        else if (_clickIsAvailable)
            _onEmptyClick?.Invoke();
    }

    private void HandleDrag(PointerEventData eventData)
    {
        if (_completed)
            return;
        // Sliding off the target ends the press for good: returning does not renew it, and the
        // release is no empty click either, as the flag is cleared below.
        if (_currentRaycastTarget is not null && !UiRaycastHelper.TryRaycastOnTarget(eventData, _targetRoot, out _))
            CancelPress(eventData);
        if (_clickIsAvailable)
            _onAnyDrag?.Invoke();
        _clickIsAvailable = false;
    }

    private void CancelPress(PointerEventData eventData)
    {
        PointerEvent.Exit.Bubble(_currentRaycastTarget, eventData);
        _currentRaycastTarget = null;
    }

    /// <summary>
    /// The state is set before the callback runs, so a callback that calls BuildView again does not
    /// have its fresh state overwritten.
    /// </summary>
    private void Complete()
    {
        (_currentRaycastTarget, _completed) = (null, true);
        _onPress?.Invoke();
    }
}
