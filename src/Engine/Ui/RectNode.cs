namespace Engine.Ui;

/// <summary>
/// A node with a rectangle, placed by anchors inside its parent's. Lengths are canvas units, y up; the node's
/// position is its pivot.
/// </summary>
public sealed class RectNode(string name = "Rect") : Node(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100);

    /// <summary>Set on a node that needs laying out, and on all its ancestors.</summary>
    internal bool LayoutIsStale = true;

    /// <summary>In the node's own coordinates.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            _anchoredPosition = value.Xy() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    public Vector3 WorldCenter => TransformPoint(new Vector3(Rect.Center, 0));

    /// <summary>The upright world rectangle between the lower left and the upper right corner.</summary>
    public Rect WorldRect => Rect.FromCorners(ToWorld(Rect.Min), ToWorld(Rect.Max));

    /// <summary>The pixel at the middle of the rectangle.</summary>
    public Vector2 ScreenCenter => Canvas.Of(this).WorldToScreen(WorldCenter);

    internal Matrix3x2 FlatWorldMatrix
    {
        get
        {
            ref readonly var m = ref WorldMatrix;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    private Rect ParentRect => (Parent as RectNode)?.Rect ?? default;
    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * _anchorMin + AnchorSpan * _pivot;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    /// <summary>Fills the parent, less a margin on each side.</summary>
    public RectNode Stretch(float left, float top, float right, float bottom)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    public RectNode Stretch(float margin = 0) => Stretch(margin, margin, margin, margin);

    /// <summary>The point of this node's own coordinates that lies under a pixel.</summary>
    public Vector2 ScreenToLocal(Vector2 screen) =>
        TryWorldToLocal(Canvas.Of(this).ScreenToWorld(screen).Xy(), out var local) ? local : default;

    /// <summary>Lays out this node and all beneath it now, rather than at the end of the frame.</summary>
    public void RebuildLayout() => LayoutPass.Rebuild(this);

    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent as RectNode)
            node.LayoutIsStale = true;
    }

    /// <summary>False for a rectangle scaled down to nothing.</summary>
    internal bool TryWorldToLocal(Vector2 world, out Vector2 local)
    {
        var invertible = Matrix3x2.Invert(FlatWorldMatrix, out var inverse);
        local = Vector2.Transform(world, inverse);
        return invertible;
    }

    internal void SetLength(int axis, float length) =>
        SizeDelta = _sizeDelta.WithElement(axis, length - AnchorSpan[axis]);

    /// <summary>Places the rectangle along one axis, measured from the parent's left or top edge.</summary>
    internal void Place(int axis, float offset, float length)
    {
        _anchorMin[axis] = _anchorMax[axis] = axis;
        _sizeDelta[axis] = length;
        _anchoredPosition[axis] = axis == 0 ? offset + length * _pivot.X : -offset - length * (1 - _pivot.Y);
        Recalculate();
    }

    protected override void OnParentChanged() => Recalculate();

    protected override void OnChildrenChanged() => InvalidateLayout();

    private Vector2 ToWorld(Vector2 local) => TransformPoint(new Vector3(local, 0)).Xy();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Recalculate();
    }

    private void Recalculate()
    {
        var position = new Vector3(AnchorPoint + _anchoredPosition, base.LocalPosition.Z);
        if (position != base.LocalPosition)
            base.LocalPosition = position;

        var size = AnchorSpan + _sizeDelta;
        var rect = new Rect(-size * _pivot, size);
        if (rect == Rect)
            return;
        Rect = rect;
        InvalidateLayout();
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as RectNode)?.Recalculate();
    }
}
