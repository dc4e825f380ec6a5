/*
 * Lays out the statistics tab from top to bottom: four tiles with figures, the offline limit with
 * its button, the switch between classrooms and hostels, and the scrolling list. The list starts
 * empty and is filled by the tab through _pivotLocations. Tile and Switch build the repeated parts
 * and hand back the labels and nodes that the tab later writes to.
 */
namespace Game.Ui.Locations.Statistics;

public sealed partial class WidgetTabStatistics
{
    /// <summary>
    /// Shared by the grid's cells and the tiles themselves, so that both keep the same size.
    /// </summary>
    private static readonly Vector2 TileSize = new(640, 170);

    [Asset]
    internal static RectNode Layout(out WidgetTabStatistics view) =>
        Wire(
            out view,
            v =>
                Kit.Column(
                    16,
                    Kit.Grid(
                        2,
                        TileSize,
                        16,
                        Tile("Offer_iconCash", out v._labelTotalIncome, out v._labelValueTotalIncome),
                        Tile("Student_icon", out v._labelIncomePerStudent, out v._labelValueIncomePerStudent),
                        Tile("IconPR", out v._labelEnrollment, out v._labelValueEnrollment),
                        Tile("Icon_Bed", out v._labelNumberOfOccupiedBeds, out v._labelValueNumberOfOccupiedBeds)
                    ),
                    Kit.Row(
                            20,
                            Kit.Icon("Offer_iconIdleIncome", 110),
                            Kit.Heading(out v._labelOfflineLimit, 46).Align(Anchor.Left).Width(0).Wide(),
                            Kit.Button(
                                    out v._widgetIncreaseButton,
                                    ButtonStyle.Green,
                                    340,
                                    Kit.Figure("Office_Extend", 48)
                                )
                                .Height(124)
                                .Named("IncreaseButton")
                        )
                        .Pad(new Padding(28, 0, 16, 0))
                        .On("Panel_Well")
                        .Height(150)
                        .Wide(),
                    Kit.Row(
                            0,
                            Switch(out v._buttonClassrooms, out v._goClassroomsBgr, "Office_Classrooms")
                                .Named("ClassroomsButton"),
                            Switch(out v._buttonHostels, out v._goHostelsBgr, "Office_Hostels").Named("HostelsButton")
                        )
                        .On("Pill")
                        .Tint(Palette.Navy)
                        .Wide(),
                    Kit.Scroll(out v._scrollRect, out v._pivotLocations, 16)
                )
        );

    /// <summary>
    /// Caption and value are handed back empty; the tab writes the caption once when it is built
    /// and the value on each update. The icon is fixed here.
    /// </summary>
    private static RectNode Tile(string icon, out Label caption, out Label value) =>
        Kit.Picture(
                "Panel_Card",
                Kit.Icon(icon, 110).Pin(Anchor.Left, 28, 4),
                Kit.Caption(out caption, 42).Align(Anchor.Left).Fill(160, 18, 20, 96),
                Kit.Heading(out value, 56).Align(Anchor.Left).Fill(160, 70, 20, 24)
            )
            .Sized(TileSize.X, TileSize.Y);

    /// <summary>
    /// The highlight is assigned within the argument list, so the node handed back is the very one
    /// placed in the button, ahead of the text. The tab turns it on and off, and also reads its
    /// active state to know which list is showing, so it must stay a node of its own and not be
    /// merged into the button.
    /// </summary>
    private static RectNode Switch(out Button button, out RectNode selected, string key) =>
        Kit.Pressable(
                out button,
                0,
                120,
                selected = Kit.Picture("Pill").Fill(10).Tint(Palette.Sky),
                Kit.Figure(key, 52).Fill()
            )
            .Wide();
}
