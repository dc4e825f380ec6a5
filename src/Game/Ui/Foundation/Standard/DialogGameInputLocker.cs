namespace Game.Ui.Foundation.Standard;

/// <summary>Covers the screen unseen, swallows input and reports taps.</summary>
public sealed class DialogGameInputLocker : DialogBase, IPointerClickHandler
{
    public GameEvent OnClick { get; } = new();

    public void BuildView() => Mute = true;

    public void OnPointerClick(PointerEventData eventData) => OnClick.Invoke();

    [Asset]
    private static RectNode Layout() => WireScreen<DialogGameInputLocker>(_ => []).With(new HitArea());
}
