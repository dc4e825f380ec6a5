/*
 * Dragging places the content directly, while a fling or a wheel notch only stores Velocity or
 * _wheelToGo, which Coast spends frame by frame from OnLateUpdate. Limits gives the allowed
 * anchored positions; Overshoot measures how far a position lies outside them, for the rubber band
 * and the spring back. Content needs a RectNode as its parent before the first late update.
 */
namespace Engine.Ui;

/// <summary>
/// Moves <see cref="Content"/> within its parent, the viewport, by drag, fling and wheel. Content anchored and pivoted
/// at the top has an anchored y of 0 when scrolled to the top.
/// </summary>
public sealed class ScrollView
    : UiComponent,
        IPointerDownHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler,
        IWheelHandler
{
    private const float SpeedKeptAfterASecond = 0.1f;
    private const float RestingSpeed = 10;
    private const float SpringRate = 14;
    private const float RubberBandGive = 0.3f;
    public const float WheelStep = 300;

    private bool _isDragging;
    private Vector2 _grab;
    private Vector2 _lastPosition;
    private Vector2 _wheelToGo;

    /// <summary>Raised with the normalised position whenever the content has moved.</summary>
    public event Action<Vector2>? ValueChanged;

    public RectNode Content { get; set; } = null!;
    public RectNode Viewport => (RectNode)Content.Parent!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity
    {
        get;
        // Setting a velocity also drops the wheel distance still to go, so a new movement replaces
        // the old one.
        set => (field, _wheelToGo) = (value, Vector2.Zero);
    }

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>0 at the bottom, 1 at the top.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The anchored positions that keep the viewport covered; short content stays at the top left.</summary>
    private Rect Limits
    {
        get
        {
            // The anchor point in the viewport's coordinates; subtracting it turns a local
            // position into an anchored one.
            var origin = Content.LocalPosition.Xy() - Content.AnchoredPosition;
            var start = new Vector2(Viewport.Rect.X - Content.Rect.X, Viewport.Rect.YMax - Content.Rect.YMax) - origin;
            var hidden = Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);
            // Content moves left to show its right end and up to show its bottom, so x runs down
            // from start and y runs up. Content 1000 high in a viewport of 400, anchored and
            // pivoted at the top, has y from 0 to 600.
            return new Rect(start with { X = start.X - hidden.X }, hidden);
        }
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    public void ScrollToTop()
    {
        VerticalNormalizedPosition = 1;
        StopMovement();
    }

    public void OnPointerDown(PointerEventData eventData) => StopMovement();

    public void OnBeginDrag(PointerEventData eventData)
    {
        StopMovement();
        _isDragging = true;
        // The offset from pointer to content, fixed for the whole drag. Axes zeroes the pointer on
        // a locked axis, so the content keeps its place there.
        _grab = Content.AnchoredPosition - Viewport.ScreenToLocal(eventData.Position) * Axes;
    }

    public void OnDrag(PointerEventData eventData)
    {
        // OnDisable can end a drag midway; what still arrives of it is ignored.
        if (!_isDragging)
            return;
        var wanted = _grab + Viewport.ScreenToLocal(eventData.Position) * Axes;
        // Dragged 100 units past an end, the content shows only 30 of them.
        Content.AnchoredPosition = wanted - Overshoot(wanted) * (1 - RubberBandGive);
    }

    public void OnEndDrag(PointerEventData eventData) => _isDragging = false;

    public void OnWheel(PointerEventData eventData)
    {
        // Worked out before StopMovement, which clears _wheelToGo, so that quick notches add up.
        var toGo = _wheelToGo + (Vertical ? -Vector2.UnitY : Vector2.UnitX) * eventData.Wheel * WheelStep;
        StopMovement();
        // Shortened to end at the limit: at y 150 with a minimum of 0, one notch away from the
        // player asks for -300 and gets -150.
        _wheelToGo = toGo - Overshoot(Content.AnchoredPosition + toGo);
    }

    protected override void OnDisable()
    {
        _isDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        // The drag speed below is divided by this time, so it must not be zero.
        if (seconds == 0 || Node.IsParked)
            return;
        // The exponential keeps the easing the same at any frame rate; a sixtieth of a second
        // gives about 0.21.
        var ease = 1 - MathF.Exp(-SpringRate * seconds);
        if (_isDragging)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - _lastPosition) / seconds, ease);
        else
            Coast(seconds, ease);

        if (Content.AnchoredPosition == _lastPosition)
            return;
        _lastPosition = Content.AnchoredPosition;
        ValueChanged?.Invoke(new Vector2(GetNormalized(0), GetNormalized(1)));
    }

    private void Coast(float seconds, float ease)
    {
        LayoutPass.Refresh(RectNode);
        var wheel = Approach(_wheelToGo, ease);
        _wheelToGo -= wheel;
        var position = Content.AnchoredPosition + wheel + Velocity * seconds;
        var overshoot = Overshoot(position);
        Content.AnchoredPosition = position - Approach(overshoot, ease);

        // Assigning Velocity, even to zero, would clear _wheelToGo and cut a wheel movement short.
        if (Velocity == Vector2.Zero)
            return;
        // In a sixtieth of a second about 0.96 of the speed survives within the limits, but only
        // 0.63 beyond them.
        var kept = overshoot == Vector2.Zero ? MathF.Pow(SpeedKeptAfterASecond, seconds) : (1 - ease) * (1 - ease);
        Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity * kept;
    }

    /// <summary>A frame's part of a distance, or the whole of it once it is too small to see.</summary>
    private static Vector2 Approach(Vector2 distance, float ease) =>
        distance.LengthSquared() < 1 ? distance : distance * ease;

    private Vector2 Overshoot(Vector2 position)
    {
        var limits = Limits;
        return (position - Vector2.Clamp(position, limits.Min, limits.Max)) * Axes;
    }

    /// <summary>
    /// The maximum is the left or bottom end, hence the inversion for y: 150 in a range of 0 to 600
    /// gives 0.75.
    /// </summary>
    private float GetNormalized(int axis) =>
        1 - Maths.InverseLerp(Limits.Min[axis], Limits.Max[axis], Content.AnchoredPosition[axis]);

    private void SetNormalized(int axis, float value)
    {
        LayoutPass.Refresh(RectNode);
        var position = Maths.Lerp(Limits.Max[axis], Limits.Min[axis], value);
        Content.AnchoredPosition = Content.AnchoredPosition.WithElement(axis, position);
    }
}
