/*
 * Lays out the shortage dialog with two rows for missing resources and a shop button. Both rows
 * are built here; the dialog's code decides which are visible.
 */
namespace Game.Ui.Foundation.Prompts;

public sealed partial class DialogResourcesShortage
{
    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogResourcesShortage>(v =>
            [
                Kit.Popup(
                    out v._container,
                    Kit.TitleBar("Dialog_Shortage_Header", out v._widgetCloseButton),
                    Kit.Body("Dialog_Shortage_Body", 56),
                    Kit.Well(Kit.Row(90, v.Missing(0), v.Missing(1))),
                    Kit.Gap(0),
                    Kit.Button(
                            out v._widgetShopButton,
                            ButtonStyle.Green,
                            660,
                            Kit.Icon("Icon_Shop", 110),
                            Kit.Figure("Dialog_Shortage_Shop")
                        )
                        .Named("ShopButton")
                ),
            ]
        );

    /// <summary>
    /// Fills the slots of both arrays for this row. Rows are hidden through the label's parent, so
    /// the label must remain a direct child of the row.
    /// </summary>
    private RectNode Missing(int row) =>
        Kit.Row(24, Kit.Icon(out _imageResourceIcon[row], 200), Kit.Heading(out _labelResourceName[row], 104));
}
