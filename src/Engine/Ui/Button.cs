namespace Engine.Ui;

public class Button : Control, IPointerClickHandler
{
    /// <summary>Raised only while the button is interactable; other handlers on its node hear every click.</summary>
    public event Action? Clicked;

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }
}
