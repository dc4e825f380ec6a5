namespace Engine.Ui;

/// <summary>Something the player can press. It takes the press even while it is not interactable.</summary>
public abstract class Control : UiComponent, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    private const float PressedScale = 0.94f;

    public bool Interactable { get; set; } = true;

    /// <summary>Shrinks a little while the control is held.</summary>
    public Node? Face { get; set; }

    public bool IsPressed
    {
        get;
        private set
        {
            if (field != value && Face is not null)
                Face.LocalScale = new Vector3(value ? PressedScale : 1);
            field = value;
        }
    }

    /// <summary>Interactable itself, and not switched off by a group above it.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            return Interactable;
        }
    }

    public virtual void OnPointerDown(PointerEventData eventData) => IsPressed = IsInteractable;

    public virtual void OnPointerUp(PointerEventData eventData) => IsPressed = false;

    public virtual void OnPointerExit(PointerEventData eventData) => IsPressed = false;

    protected override void OnDisable() => IsPressed = false;
}
