/*
 * Lays out the floor panel with its total prestige and a column that at first holds only the hint
 * about unlocking earlier floors. BuildView adds the floor blocks to that column and then moves
 * the hint last, so the hint must remain a direct child of it.
 */
namespace Game.Ui.Foundation.FloorChange;

public sealed partial class DialogFloorChange
{
    /// <summary>
    /// The inner As binds the whole well, so switching that one node hides the hint's icon and text
    /// together.
    /// </summary>
    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogFloorChange>(v =>
            [
                Kit.Popup(
                    out v._container,
                    Kit.TitleBar("FloorChange_Header", out v._widgetCloseButton),
                    Kit.Row(
                        24,
                        Kit.Heading("FloorChange_TotalPrestige", 56),
                        Kit.Icon("Icon_PrestigeCurrency", 100),
                        Kit.Heading(out v._labelPrestigeAmount, 76)
                    ),
                    Kit.Column(
                            28,
                            Kit.Well(
                                    Kit.Row(
                                            30,
                                            Kit.Icon("Icon_Lock", 130),
                                            Kit.Body("FloorChange_UnlockPrevious", 48).Align(Anchor.Left)
                                        )
                                        .Wide()
                                )
                                .As(out v._goUnlockPreviousFloorBlock)
                        )
                        .Wide()
                        .As(out v._pivotBlocksContainer)
                ),
            ]
        );
}
