/*
 * Builds a popup 900 wide with a title bar and one button. The input receiver sits on the popup
 * itself, and BuildView gives it the handlers that drag the popup.
 */
using Game.Ui.Foundation.Pointers;

namespace Game.Ui.Foundation.Settings;

public sealed partial class DialogDebugInspector
{
    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogDebugInspector>(v =>
            [
                Kit.Popup(
                        out v._container,
                        Kit.TitleBar("Dialog_DebugInspector_Header", out v._widgetButtonClose),
                        Kit.TextButton(out v._widgetButtonApply, ButtonStyle.Green, "Dialog_DebugInspector_Apply", 720)
                    )
                    .Width(900)
                    .With(out v._inputReceiver, new InputReceiver()),
            ]
        );
}
