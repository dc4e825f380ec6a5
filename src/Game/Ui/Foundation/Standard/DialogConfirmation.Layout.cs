/*
 * Builds the message box: a title bar, an info icon, the body and an OK button. Header and body
 * have no text here, as BuildView receives both from the caller.
 */
namespace Game.Ui.Foundation.Standard;

public sealed partial class DialogConfirmation
{
    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogConfirmation>(v =>
            [
                Kit.Popup(
                    out v._container,
                    Kit.TitleBar(out v._labelHeader, out v._widgetCloseButton),
                    Kit.Icon("Icon_Info", 220),
                    Kit.Body(out v._labelBody, 56),
                    Kit.Gap(0),
                    Kit.TextButton(out v._widgetConfirmationButton, ButtonStyle.Green, "Common_Ok")
                ),
            ]
        );
}
