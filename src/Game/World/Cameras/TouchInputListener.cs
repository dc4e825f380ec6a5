/*
 * Subscribes to the static touch events in Initialize and lets go of them in Dispose, so the two
 * belong together. Down, drag and up events are matched by finger index to a record, refreshed
 * from the finger and raised again with it. Taps carry no record; a flag set on finger down and
 * cleared by a drag tells a still tap from one that moved.
 */
using Engine.Input;

namespace Game.World.Cameras;

/// <summary>Turns finger events into pointer records, one per finger, that stay up to date while it is dragged over the city.</summary>
public sealed class TouchInputListener : IDisposable
{
    /// <summary>
    /// Holds one record per finger index until Dispose empties it, so a handler that keeps a record
    /// sees it change with later events of that finger.
    /// </summary>
    private readonly List<PointerEventData> _events = [];
    private bool _noDragClickAvailable;

    public GameEvent<PointerEventData> Drag { get; } = new();
    public GameEvent NoDragClick { get; } = new();
    public GameEvent Click { get; } = new();
    public GameEvent<PointerEventData> PointerDown { get; } = new();
    public GameEvent<PointerEventData> PointerUp { get; } = new();

    public void Initialize()
    {
        Touches.FingerUpdate += OnDrag;
        Touches.FingerDown += OnPointerDown;
        Touches.FingerUp += OnPointerUp;
        Touches.FingerTap += OnPointerClick;
    }

    public void Dispose()
    {
        Touches.FingerUpdate -= OnDrag;
        Touches.FingerDown -= OnPointerDown;
        Touches.FingerUp -= OnPointerUp;
        Touches.FingerTap -= OnPointerClick;
        _events.Clear();
    }

    private void OnDrag(Finger finger)
    {
        // A drag that began on a list would otherwise fling the city when it strays off the list.
        if (finger.IsOverUi || finger.StartedOverUi)
            return;
        _noDragClickAvailable = false;
        Drag.Invoke(GetPointerEventData(finger));
    }

    private void OnPointerDown(Finger finger)
    {
        _noDragClickAvailable = true;
        PointerDown.Invoke(GetPointerEventData(finger));
    }

    private void OnPointerUp(Finger finger) => PointerUp.Invoke(GetPointerEventData(finger));

    private void OnPointerClick(Finger finger)
    {
        // Down then tap raises NoDragClick and then Click; if OnDrag let an update through in
        // between, only Click is raised.
        if (_noDragClickAvailable)
            NoDragClick.Invoke();
        Click.Invoke();
    }

    private PointerEventData GetPointerEventData(Finger finger)
    {
        foreach (var known in _events)
        {
            if (known.PointerId == finger.Index)
                return UpdatePointerEventData(known, finger);
        }
        _events.Add(new PointerEventData { PointerId = finger.Index });
        return UpdatePointerEventData(_events[^1], finger);
    }

    private static PointerEventData UpdatePointerEventData(PointerEventData pointer, Finger finger)
    {
        (pointer.Delta, pointer.Position) = (finger.ScreenDelta, finger.ScreenPosition);
        return pointer;
    }
}
