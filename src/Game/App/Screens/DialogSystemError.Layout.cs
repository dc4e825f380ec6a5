/*
 * Builds the error popup and wires its parts to the dialog's fields. The message has a fixed
 * height and sits under a mask, so long text is cut off and cannot push the button away.
 */
namespace Game.App.Screens;

public sealed partial class DialogSystemError
{
    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogSystemError>(v =>
        {
            // The message may be an exception's, of any length and with anything in it.
            var message = Kit.Body(out v._labelMessage).Height(440);
            // With rich text off, anything in the message that looks like a markup tag is shown as
            // written.
            v._labelMessage.Style = v._labelMessage.Style with { RichText = false };
            return
            [
                Kit.Popup(
                    out v._container,
                    Kit.TitleBar(Kit.Title(out v._labelTitle)),
                    Kit.Icon("Icon_Alert", 260),
                    Kit.Well(message).With(new RectMask()),
                    Kit.TextButton(out v._widgetRestartButton, ButtonStyle.Red, width: 640)
                ),
            ];
        });
}
