namespace Engine.Ui;

/// <summary>Lists the graphics on screen from back to front, for painting and for hit testing alike.</summary>
internal sealed class DrawOrder
{
    private readonly List<PlacedGraphic> _graphics = [];
    private readonly List<(Node Node, Inherited State)> _waiting = [];

    public List<PlacedGraphic> Collect()
    {
        _graphics.Clear();
        foreach (var canvas in Canvas.All)
            if (canvas.IsRootCanvas)
                Postpone(canvas.Node, new Inherited(canvas, canvas.SortingOrder, Rect.Everything, 1, true));

        while (_waiting.Count > 0)
        {
            var (node, state) = _waiting[0];
            _waiting.RemoveAt(0);
            Visit(node, state);
        }
        return _graphics;
    }

    private void Postpone(Node node, Inherited state)
    {
        var index = _waiting.Count;
        while (index > 0 && _waiting[index - 1].State.Order > state.Order)
            index--;
        _waiting.Insert(index, (node, state));
    }

    /// <summary>
    /// Whether a graphic that takes input covers the pixel: a hit test that wants no topmost, so it sorts nothing and
    /// stops at the first hit. It passes over whatever cannot be hit, which a pointer dragged over the world meets most.
    /// </summary>
    public static bool HitsAny(Vector2 screen)
    {
        foreach (var canvas in Canvas.All)
        {
            if (!canvas.IsRootCanvas)
                continue;
            var state = new Inherited(canvas, canvas.SortingOrder, Rect.Everything, 1, true);
            if (HitsAny(canvas.Node, state, canvas.ScreenToWorld(screen).Xy()))
                return true;
        }
        return false;
    }

    private static bool HitsAny(Node node, Inherited state, Vector2 world)
    {
        // A raised canvas is entered again when its turn comes, as the list does.
        if (!Enter(node, ref state, out var raised) || (raised && !Enter(node, ref state, out _)) || !state.Hittable)
            return false;

        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (
                components[i] is Graphic { Enabled: true, RaycastTarget: true } graphic
                && state.Clip.Contains(world)
                && graphic.Covers(world)
            )
                return true;
        }

        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (HitsAny(children[i], state, world))
                return true;
        }
        return false;
    }

    private void Visit(Node node, Inherited state)
    {
        if (!Enter(node, ref state, out var raised))
            return;
        if (raised)
        {
            Postpone(node, state);
            return;
        }

        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { Enabled: true } graphic)
                _graphics.Add(new PlacedGraphic(graphic, state.Root, state.Clip, state.Alpha, state.Hittable));

        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i], state);
    }

    /// <summary>
    /// Takes the node's canvas, groups and masks into the state. False for a node that is not drawn; raised for a canvas
    /// that sorts above the state's order, which is drawn later in a state of its own.
    /// </summary>
    private static bool Enter(Node node, ref Inherited state, out bool raised)
    {
        raised = false;
        if (!node.ActiveSelf || node.IsParked)
            return false;

        var components = node.ComponentList;
        if (FirstCanvas(components) is { } canvas)
        {
            if (!canvas.Enabled)
                return false;
            if (canvas.OverrideSorting && canvas.SortingOrder > state.Order)
            {
                state = state with { Order = canvas.SortingOrder, Clip = Rect.Everything };
                raised = true;
                return true;
            }
            state.Hittable &= canvas.ReceivesInput;
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup { Enabled: true } group)
            {
                state.Alpha *= group.Alpha;
                state.Hittable &= group.BlocksRaycasts;
            }
            else if (components[i] is RectMask { Enabled: true } mask)
                state.Clip = state.Clip.Intersect(mask.RectNode.WorldRect);
        }
        return true;
    }

    private static Canvas? FirstCanvas(List<Component> components)
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Canvas canvas)
                return canvas;
        return null;
    }

    private record struct Inherited(Canvas Root, int Order, Rect Clip, float Alpha, bool Hittable);
}
