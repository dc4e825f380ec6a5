namespace Engine.Ui;

/// <summary>Places the active children of its node.</summary>
public abstract class LayoutGroup : UiComponent, ILayoutContent
{
    public Padding Padding
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => SetLayoutValue(ref field, value);
    } = Anchor.Center;

    public abstract float PreferredLength(int axis);

    internal abstract void Arrange(int axis);

    protected override void OnEnable() => InvalidateLayout();

    private protected float Room(int axis) => RectNode.Size[axis] - Padding.Total[axis];

    /// <summary>The offset from the left or top edge at which content of the given length is aligned.</summary>
    private protected float Start(int axis, float length) =>
        Padding.Leading[axis] + (Room(axis) - length) * (axis == 0 ? Alignment.X : 1 - Alignment.Y);

    private protected void GatherChildren(List<RectNode> children)
    {
        children.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
            if (
                Node.Children[i] is RectNode { ActiveSelf: true } child
                && child.Get<LayoutElement>() is not { IgnoreLayout: true }
            )
                children.Add(child);
    }
}
