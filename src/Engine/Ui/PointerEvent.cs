namespace Engine.Ui;

/// <summary>A kind of event, and how it reaches the components that handle it.</summary>
public abstract class PointerEvent
{
    public static readonly PointerEvent Down = new Of<IPointerDownHandler>((h, e) => h.OnPointerDown(e));
    public static readonly PointerEvent Up = new Of<IPointerUpHandler>((h, e) => h.OnPointerUp(e));
    public static readonly PointerEvent Click = new Of<IPointerClickHandler>((h, e) => h.OnPointerClick(e));
    public static readonly PointerEvent Exit = new Of<IPointerExitHandler>((h, e) => h.OnPointerExit(e));
    public static readonly PointerEvent BeginDrag = new Of<IBeginDragHandler>((h, e) => h.OnBeginDrag(e));
    public static readonly PointerEvent Drag = new Of<IDragHandler>((h, e) => h.OnDrag(e));
    public static readonly PointerEvent EndDrag = new Of<IEndDragHandler>((h, e) => h.OnEndDrag(e));
    public static readonly PointerEvent Wheel = new Of<IWheelHandler>((h, e) => h.OnWheel(e));

    /// <summary>The nearest node, at or above this one, with a running handler.</summary>
    public Node? FindHandler(Node? node)
    {
        for (; node is not null; node = node.Parent)
        for (var i = 0; i < node.Components.Count; i++)
            if (Reaches(node.Components[i]))
                return node;
        return null;
    }

    /// <summary>Delivers the event to the nearest handling node, and returns that node.</summary>
    public Node? Bubble(Node? node, PointerEventData eventData)
    {
        var handler = FindHandler(node);
        Send(handler, eventData);
        return handler;
    }

    /// <summary>Delivers the event to every running handler on exactly this node.</summary>
    public void Send(Node? node, PointerEventData eventData)
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            try
            {
                if (Reaches(node.Components[i]))
                    Deliver(node.Components[i], eventData);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private protected abstract bool Reaches(Component component);

    private protected abstract void Deliver(object handler, PointerEventData eventData);

    private sealed class Of<THandler>(Action<THandler, PointerEventData> call) : PointerEvent
    {
        private protected override bool Reaches(Component component) =>
            component is THandler && component.IsActiveAndEnabled;

        private protected override void Deliver(object handler, PointerEventData eventData) =>
            call((THandler)handler, eventData);
    }
}
