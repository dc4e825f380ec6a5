/*
 * Builds a dialog's title bar from a room name and a close button, with room for extra nodes such
 * as RoomKit's arrows; Layout must fill the fields before BuildView uses them.
 */
namespace Game.Ui.Locations.Rooms;

public sealed class WidgetLocationHeader : Widget
{
    private const float NameWidth = 790;

    private WidgetButton _widgetCloseButton = null!;
    private Label _labelLocationName = null!;

    public static RectNode Layout(out WidgetLocationHeader view, params IEnumerable<Node> extras) =>
        Wire(
            out view,
            v =>
                Kit.TitleBar(
                        Kit.Title(out v._labelLocationName).Width(NameWidth),
                        Kit.CloseButton(out v._widgetCloseButton)
                    )
                    .With(extras)
        );

    /// <summary>
    /// Takes a text key and not the finished name, and leaves closing to the caller's handler. The
    /// close button is also registered as a tutorial target.
    /// </summary>
    public void BuildView(string locationNameLabel, Action closeButtonHandler)
    {
        AddButton(_widgetCloseButton, closeButtonHandler, ButtonStyle.Gray);
        _labelLocationName.Text = _localization.GetLabel(locationNameLabel);
        AddTutorialTarget(_widgetCloseButton.RectNode, TutorialElements.LearningLocationCloseButton);
    }

    [Asset]
    private static RectNode Layout() => Layout(out _).Sized(Kit.SheetWidth, Kit.TitleHeight);
}
