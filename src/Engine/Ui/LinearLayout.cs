namespace Engine.Ui;

/// <summary>
/// A row or a column. A child keeps its own size unless it has a <see cref="SizeFitter"/> or a
/// <see cref="LayoutElement"/>, or the group controls or expands its children along that axis.
/// </summary>
public abstract class LinearLayout(int mainAxis) : LayoutGroup
{
    private readonly List<RectNode> _children = [];
    private readonly List<Demand> _demands = [];

    public float Spacing
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    /// <summary>Labels and groups among the children get the size of their content.</summary>
    public bool ControlWidth
    {
        get;
        set => SetLayoutValue(ref field, value);
    }
    public bool ControlHeight
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    /// <summary>Children without a preferred size of their own fill the room: in equal parts, if they share it.</summary>
    public bool ExpandWidth
    {
        get;
        set => SetLayoutValue(ref field, value);
    }
    public bool ExpandHeight
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    private float Gaps => Spacing * Math.Max(0, _children.Count - 1);

    public override float PreferredLength(int axis)
    {
        Measure(axis);
        var length = axis == mainAxis ? Gaps : 0;
        foreach (var demand in _demands)
            length = axis == mainAxis ? length + demand.Length : MathF.Max(length, demand.Length);
        return length + Padding.Total[axis];
    }

    internal override void Arrange(int axis)
    {
        Measure(axis);
        if (axis == mainAxis)
            ArrangeAlong();
        else
            ArrangeAcross(axis);
    }

    private void ArrangeAlong()
    {
        float rigid = Gaps,
            shares = 0,
            shrinkable = 0;
        foreach (var demand in _demands)
        {
            shares += demand.Share;
            rigid += demand.Share > 0 ? 0 : demand.Length;
            shrinkable += demand is { Share: 0, CanShrink: true } ? demand.Length : 0;
        }

        var spare = Room(mainAxis) - rigid;
        var shrink = spare < 0 && shrinkable > 0 ? MathF.Min(1, -spare / shrinkable) : 0;
        var used = shares > 0 && spare > 0 ? Room(mainAxis) : rigid - shrink * shrinkable;
        var offset = Start(mainAxis, used);
        for (var i = 0; i < _children.Count; i++)
        {
            var (length, share, canShrink) = _demands[i];
            if (share > 0)
                length = MathF.Max(0, spare) * share / shares;
            else if (canShrink)
                length *= 1 - shrink;
            _children[i].Place(mainAxis, offset, length);
            offset += length + Spacing;
        }
    }

    private void ArrangeAcross(int axis)
    {
        for (var i = 0; i < _children.Count; i++)
        {
            var (length, share, canShrink) = _demands[i];
            if (share > 0 || (canShrink && length > Room(axis)))
                length = Room(axis);
            _children[i].Place(axis, Start(axis, length), length);
        }
    }

    private void Measure(int axis)
    {
        GatherChildren(_children);
        _demands.Clear();
        var (control, expand) = axis == 0 ? (ControlWidth, ExpandWidth) : (ControlHeight, ExpandHeight);
        foreach (var child in _children)
        {
            var element = child.Get<LayoutElement>();
            var isExact = element?.Preferred(axis) is not null;
            var share = element?.Flexible(axis) ?? 0;
            if (share == 0 && expand && !isExact)
                share = 1;

            var isAsked = control || isExact || share > 0 || child.Get<SizeFitter>()?.Fits(axis) == true;
            var asked = isAsked ? LayoutPass.PreferredLength(child, axis) : null;
            // Only widths give way: text can wrap or shrink to make up for it.
            var canShrink = axis == 0 && asked is not null && !isExact;
            _demands.Add(new Demand(asked ?? (share > 0 ? 0 : child.Size[axis]), share, canShrink));
        }
    }

    private readonly record struct Demand(float Length, float Share, bool CanShrink);
}
