namespace Engine.Ui;

/// <summary>Runs fitters and groups over the stale part of a tree: all widths, then all heights.</summary>
internal static class LayoutPass
{
    public static void Refresh(RectNode node)
    {
        if (!node.LayoutIsStale)
            return;
        Arrange(node, axis: 0);
        Arrange(node, axis: 1);
    }

    public static void Rebuild(RectNode node)
    {
        node.InvalidateLayout();
        Refresh(node);
    }

    /// <summary>What the node asks for along an axis, or null if it has no opinion.</summary>
    public static float? PreferredLength(RectNode node, int axis)
    {
        var element = node.Get<LayoutElement>();
        var length =
            element?.Preferred(axis) ?? (node.Get<LayoutGroup>() ?? node.Get<ILayoutContent>())?.PreferredLength(axis);
        return element?.Limit(axis, length) ?? length;
    }

    private static void Arrange(RectNode node, int axis)
    {
        if (!node.IsParking)
        {
            if (node.Get<SizeFitter>()?.Fits(axis) == true && !IsInGroup(node))
                node.SetLength(axis, PreferredLength(node, axis) ?? node.Size[axis]);
            if (node.Get<LayoutGroup>() is { Enabled: true } group)
                group.Arrange(axis);
            for (var i = 0; i < node.Children.Count; i++)
                if (node.Children[i] is RectNode { ActiveSelf: true, LayoutIsStale: true } child)
                    Arrange(child, axis);
        }
        if (axis == 1)
            node.LayoutIsStale = false;
    }

    // A row or column sizes its fitted children itself, and may have less room than they ask for.
    private static bool IsInGroup(RectNode node) =>
        node.Parent?.Get<LinearLayout>() is { Enabled: true }
        && node.Get<LayoutElement>() is not { IgnoreLayout: true };
}
