/*
 * Tells the player that the next level is blocked, with a lock icon, a text and one OK button that
 * BuildView connects to the dialog's close handler.
 */
namespace Game.Ui.Locations.Grades;

public sealed class DialogNextLevelBlocked : DialogBase
{
    private WidgetButton _widgetOkButton = null!;

    public void BuildView() => AddButton(_widgetOkButton, HandleCloseClicked, ButtonStyle.Green);

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogNextLevelBlocked>(v =>
            [
                Kit.Popup(
                    out v._container,
                    Kit.TitleBar(Kit.Title("Dialog_NextLevelBlocked_Header")),
                    Kit.Icon("Icon_Lock", 260),
                    Kit.Body("Dialog_NextLevelBlocked_Body", 56),
                    Kit.TextButton(out v._widgetOkButton, ButtonStyle.Green, "Common_Ok")
                ),
            ]
        );
}
