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

    private void Visit(Node node, Inherited state)
    {
        if (!node.ActiveSelf || node.IsParked)
            return;

        var components = node.Components;
        if (node.Get<Canvas>() is { } canvas)
        {
            if (!canvas.Enabled)
                return;
            if (canvas.OverrideSorting && canvas.SortingOrder > state.Order)
            {
                Postpone(node, state with { Order = canvas.SortingOrder, Clip = Rect.Everything });
                return;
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

        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { Enabled: true } graphic)
                _graphics.Add(new PlacedGraphic(graphic, state.Root, state.Clip, state.Alpha, state.Hittable));

        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], state);
    }

    private record struct Inherited(Canvas Root, int Order, Rect Clip, float Alpha, bool Hittable);
}
