/*
 * Builds the node tree of the manager slot dialog and hands the parts that the logic needs to its
 * fields through out arguments. The filled and the empty slot blocks are both created here, and
 * UpdateCurrentManager later shows one of them. The header and description carry no label key
 * because BuildView picks their text by the kind of slot.
 */
namespace Game.Ui.Locations.Managers;

public sealed partial class DialogLocationManager
{
    /// <summary>
    /// The find-more well shares its scroll content with the manager blocks that are created at
    /// runtime, so UpdateSortedList has to move it back to the end after placing them.
    /// </summary>
    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogLocationManager>(v =>
            [
                Kit.Page(
                    out v._container,
                    Kit.TitleBar(out v._labelHeader, out v._widgetCloseButton),
                    WidgetManagerBigBlock.Layout(out v._widgetManagerBigBlock),
                    WidgetEmptyManagerBigBlock.Layout(out v._widgetEmptyManagerBigBlock),
                    Kit.Body(out v._labelDescription),
                    Kit.Scroll(
                        out v._scrollRect,
                        out v._containerAvailableManagers,
                        20,
                        Kit.Well(
                                Kit.Row(
                                        30,
                                        Kit.Icon("LootBoxIcon_2", 220),
                                        Kit.Body("LocationManager_FindMoreHint", 48),
                                        Kit.TextButton(
                                                out v._widgetFindMoreButton,
                                                ButtonStyle.Green,
                                                "LocationManager_FindMore"
                                            )
                                            .Named("FindMoreButton")
                                    )
                                    .Wide()
                            )
                            .As(out v._containerFindMore)
                    )
                ),
            ]
        );
}
