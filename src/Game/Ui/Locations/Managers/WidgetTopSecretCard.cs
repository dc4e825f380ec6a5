/*
 * Draws a card face 1.06 times the size of a manager's card and passes its clicks to the callback
 * given to BuildView.
 */
namespace Game.Ui.Locations.Managers;

/// <summary>Stands in the collection for a manager who has not been found.</summary>
public sealed class WidgetTopSecretCard : Widget
{
    private const float Scale = 1.06f;

    public static readonly Vector2 Size = new Vector2(WidgetManagerCard.Width, WidgetManagerCard.Height) * Scale;

    private Button _button = null!;
    private Action? _onSelect;

    public void BuildView(Action? onSelect)
    {
        _onSelect = onSelect;
        // The field is read at the click, not at the subscription, and a null callback makes the
        // click do nothing.
        _subscribeAggregator.ListenClick(_button, () => _onSelect?.Invoke());
    }

    [Asset]
    private static RectNode Layout() =>
        Wire<WidgetTopSecretCard>(
            out _,
            v => Kit.Pressable(out v._button, Size.X, Size.Y, ManagerKit.SecretFace(Scale))
        );
}
