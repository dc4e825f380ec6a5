/*
 * Lays out the popup with the current rating above an empty well. The rows are not part of the
 * layout: BuildView creates them inside _containerRows, so that field has to be filled first.
 */
namespace Game.Ui.Foundation.Information;

public sealed partial class DialogStreamEfficiencyInfo
{
    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogStreamEfficiencyInfo>(v =>
            [
                Kit.Popup(
                    out v._container,
                    Kit.TitleBar("Dialog_StreamEfficiency_Header", out v._widgetCloseButton),
                    Kit.Body("Dialog_StreamEfficiency_Body"),
                    Kit.Row(
                        30,
                        Kit.Heading("Dialog_StreamEfficiency_Rating"),
                        Kit.Amount("Icon_ManagerLike", out v._labelRating, 84)
                    ),
                    Kit.Well().As(out v._containerRows)
                ),
            ]
        );
}
