namespace Framework.Ui;

/// <summary>Catches the clicks that miss the topmost blocking view.</summary>
public class InputBlocker : UiComponent, IPointerClickHandler
{
    public event Action? OnClick;

    public virtual void OnPointerClick(PointerEventData eventData) => OnClick?.Invoke();
}
