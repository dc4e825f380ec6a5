/*
 * A text button for the developer login, whose Layout creates the nodes and whose BuildView then
 * sets the caption and the click action.
 */
namespace Game.App.Screens;

public sealed class WidgetDevLoginPanelButton : Widget
{
    private Button _button = null!;
    private Label _label = null!;

    public void BuildView(string label, Action onClick)
    {
        _label.Text = label;
        _subscribeAggregator.ListenClick(_button, onClick);
    }

    /// <summary>
    /// A lambda can't use an out parameter, so the fields are filled through v.
    /// </summary>
    [Asset]
    internal static RectNode Layout(out WidgetDevLoginPanelButton view) =>
        Wire(
            out view,
            v => Kit.Pressable(out v._button, 900, 130, Kit.ButtonFace(out _, "Btn_Navy", Kit.Figure(out v._label, 44)))
        );
}
