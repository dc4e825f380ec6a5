namespace Engine.Ui;

/// <summary>Finds what lies under the pointer and turns presses into <see cref="PointerEvent"/>s.</summary>
public static class EventSystem
{
    private static readonly DrawOrder Order = new();
    private static readonly List<Node> Hits = [];

    private static PointerEventData _pointer = new();
    private static Node? _pressed;
    private static Node? _clickable;
    private static Node? _draggable;
    private static bool _isDragging;
    private static bool _hasLeft;

    /// <summary>How far, in pixels, a press may wander before it is a drag.</summary>
    public static float DragThreshold => MathF.Max(6, Screen.Height / 120f);

    /// <summary>The field that receives typed text.</summary>
    public static TextField? Focused { get; internal set; }

    public static bool IsOverUi(Vector2 screen) => DrawOrder.HitsAny(screen);

    /// <summary>The topmost node under a pixel.</summary>
    public static Node? Raycast(Vector2 screen)
    {
        RaycastAll(screen, Hits);
        var top = Hits.Count > 0 ? Hits[0] : null;
        Hits.Clear();
        return top;
    }

    /// <summary>Replaces the list's content with every node under a pixel, topmost first.</summary>
    public static void RaycastAll(Vector2 screen, List<Node> hits)
    {
        hits.Clear();
        var graphics = Order.Collect();
        for (var i = graphics.Count - 1; i >= 0; i--)
        {
            var (graphic, root, clip, _, hittable) = graphics[i];
            if (!hittable || !graphic.RaycastTarget)
                continue;
            var world = root.ScreenToWorld(screen).Xy();
            if (clip.Contains(world) && graphic.Covers(world))
                hits.Add(graphic.Node);
        }
        // Left filled, the static lists would keep a closed scene alive until the next press.
        graphics.Clear();
    }

    internal static void Press(Vector2 screen)
    {
        _pointer.Position = _pointer.PressPosition = screen;
        _pointer.Delta = Vector2.Zero;
        _isDragging = _hasLeft = false;
        Focused = null;

        var hit = Raycast(screen);
        _clickable = PointerEvent.Click.FindHandler(hit);
        _draggable = PointerEvent.Drag.FindHandler(hit);
        _pressed = PointerEvent.Down.FindHandler(hit) ?? _clickable;
        PointerEvent.Down.Send(_pressed, _pointer);
    }

    internal static void Move(Vector2 screen)
    {
        _pointer.Delta = screen - _pointer.Position;
        _pointer.Position = screen;
        if (_pointer.Delta == Vector2.Zero)
            return;

        if (_draggable is not null && !_isDragging && Vector2.Distance(screen, _pointer.PressPosition) > DragThreshold)
            BeginDrag();
        if (_isDragging)
            PointerEvent.Drag.Send(_draggable, _pointer);

        if (_pressed is not null && !_hasLeft && Raycast(screen)?.IsWithin(_pressed) != true)
        {
            _hasLeft = true;
            PointerEvent.Exit.Send(_pressed, _pointer);
        }
    }

    internal static void Release()
    {
        var clicked = PointerEvent.Click.FindHandler(Raycast(_pointer.Position)) == _clickable ? _clickable : null;
        PointerEvent.Up.Send(_pressed, _pointer);
        PointerEvent.Click.Send(clicked, _pointer);
        if (_isDragging)
            PointerEvent.EndDrag.Send(_draggable, _pointer);
        Forget();
    }

    /// <summary>False when no UI is under the pointer, so that the wheel is the world's.</summary>
    internal static bool TurnWheel(float notches)
    {
        var hit = Raycast(_pointer.Position);
        _pointer.Wheel = notches;
        PointerEvent.Wheel.Bubble(hit, _pointer);
        return hit is not null;
    }

    internal static void Reset()
    {
        _pointer = new PointerEventData();
        Focused = null;
        Forget();
    }

    private static void BeginDrag()
    {
        _isDragging = true;
        PointerEvent.BeginDrag.Send(_draggable, _pointer);
        if (_clickable != _draggable)
            _clickable = null;
        if (_pressed == _draggable)
            return;
        // The list takes the press away from the button that it began on.
        PointerEvent.Exit.Send(_pressed, _pointer);
        PointerEvent.Up.Send(_pressed, _pointer);
        _pressed = null;
    }

    private static void Forget()
    {
        _pressed = _clickable = _draggable = null;
        _isDragging = false;
    }
}
