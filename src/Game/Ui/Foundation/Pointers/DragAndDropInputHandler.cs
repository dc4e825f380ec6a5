/*
 * Sorts one press into a click, a drag of its own or a drag for the fallback node. OnPointerDown
 * records time and place, OnDrag calls Decide until one of the two drag flags is set, and
 * OnPointerUp ends the gesture and clears both. The flags are never on together. While the
 * fallback is available it also receives the down and up events of each press, whatever the
 * outcome.
 */
using Engine.Ui;

namespace Game.Ui.Foundation.Pointers;

/// <summary>Tells a click from a drag, and hands drags along the wrong axis to a list behind it.</summary>
public sealed class DragAndDropInputHandler : UiComponent, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    /// <summary>
    /// With a fallback, a press stays undecided only while it is within both this time and
    /// DragBeginOffset; passing either one forces a decision.
    /// </summary>
    public const float ClickTimeOut = 0.1f;
    public const float DragBeginOffset = 5;
    /// <summary>
    /// A move is horizontal only if X exceeds twice Y: (30, 10) is horizontal, (15, 10) is
    /// vertical.
    /// </summary>
    public const float HorizontalMoveMaxTg = 2;

    private Action<PointerEventData>? _onClick;
    private Action<PointerEventData>? _onDragBegin;
    private Action<PointerEventData>? _onDrag;
    private Action<PointerEventData>? _onDrop;
    private Node? _eventFallbackObject;
    private DragAxis _dragValidAxis;
    private bool _dragFallbackAvailable;
    private bool _isOnDrag;
    private bool _isOnFallbackDrag;
    private double _pointerDownTime;
    private Vector2 _pointerDownPos;

    private Node? Fallback => _dragFallbackAvailable ? _eventFallbackObject : null;

    public void SetData(
        DragAxis dragAxis,
        Node? eventFallbackObject,
        Action<PointerEventData>? onClick,
        Action<PointerEventData>? onDragBegin,
        Action<PointerEventData>? onDrag,
        Action<PointerEventData>? onDragEnd
    )
    {
        _dragValidAxis = dragAxis;
        _eventFallbackObject = eventFallbackObject;
        _onClick = onClick;
        _onDragBegin = onDragBegin;
        _onDrag = onDrag;
        _onDrop = onDragEnd;
        // Drops any gesture in progress, so the new callbacks don't receive the end of an old
        // drag. Fallback availability is left as it was.
        _isOnDrag = _isOnFallbackDrag = false;
    }

    public void SetDragFallbackAvailable(bool available) => _dragFallbackAvailable = available;

    public void OnPointerDown(PointerEventData eventData)
    {
        _pointerDownTime = Time.UnscaledNow;
        _pointerDownPos = RectNode.ScreenToLocal(eventData.Position);
        PointerEvent.Down.Bubble(Fallback, eventData);
        PointerEvent.BeginDrag.Bubble(Fallback, eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (_isOnFallbackDrag)
            PointerEvent.Drag.Bubble(Fallback, eventData);
        else if (!_isOnDrag)
            Decide(eventData);

        // Checked after Decide, so the event that begins a drag also reaches _onDrag.
        if (_isOnDrag)
            _onDrag?.Invoke(eventData);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        // A press that never became a drag is a click, however long it was held.
        if (_isOnDrag)
            _onDrop?.Invoke(eventData);
        else if (!_isOnFallbackDrag)
            _onClick?.Invoke(eventData);

        _isOnDrag = _isOnFallbackDrag = false;
        PointerEvent.Up.Bubble(Fallback, eventData);
        PointerEvent.EndDrag.Bubble(Fallback, eventData);
    }

    private void Decide(PointerEventData eventData)
    {
        // Without a fallback there is nothing to choose between, so the first drag event starts
        // the handler's own drag, even for a tiny move.
        if (_dragFallbackAvailable)
        {
            var move = Vector2.Abs(RectNode.ScreenToLocal(eventData.Position) - _pointerDownPos);
            if (Time.UnscaledNow - _pointerDownTime <= ClickTimeOut && move.Length() <= DragBeginOffset)
                return;
            var axis = move.X > HorizontalMoveMaxTg * move.Y ? DragAxis.Horizontal : DragAxis.Vertical;
            // With Vertical as the valid axis, a move of (30, 10) goes to the fallback. Both keeps
            // every drag here.
            _isOnFallbackDrag = _dragValidAxis != DragAxis.Both && _dragValidAxis != axis;
        }

        _isOnDrag = !_isOnFallbackDrag;
        if (_isOnDrag)
            _onDragBegin?.Invoke(eventData);
        else
            PointerEvent.BeginDrag.Bubble(Fallback, eventData);
    }
}
