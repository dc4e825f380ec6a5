/*
 * Lays out one row of the grade table as a card with five cells: level plate, fee, prestige,
 * failure and bonus. Columns sets the cell widths for these rows and for the caption line in the
 * dialog, so a change to the widths moves both together. The bonus cell holds a dash and an icon
 * on top of each other, and BuildView shows one of them. The arrow hangs below the card and points
 * to the next row.
 */
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Grades;

public sealed partial class WidgetLearningLocationGradeInfo
{
    private const float Width = 1236;
    private const float Height = 170;

    /// <summary>
    /// The widths add up to 1210, which has to stay within the card's 1236. Columns pairs cells
    /// with widths in order, and a sixth cell would be dropped without an error.
    /// </summary>
    private static readonly float[] ColumnWidths = [220, 330, 230, 230, 200];

    /// <summary>Sets five cells in the table's columns.</summary>
    internal static RectNode Columns(params RectNode[] cells) =>
        Kit.Row(0, cells.Zip(ColumnWidths, (cell, width) => cell.Width(width)));

    [Asset]
    private static RectNode Layout() =>
        Wire<WidgetLearningLocationGradeInfo>(
            out _,
            v =>
                RoomKit.Card(
                    Width,
                    Height,
                    Columns(
                            Kit.Box(
                                0,
                                Height,
                                Kit.Picture(out v._imageLevelPlate, "Panel_Round").Sized(170, 132).Tint(Palette.Navy),
                                Kit.Caption(out v._labelLevel, 38).Says("Lvl").At(0, 34),
                                Kit.Heading(out v._labelLevelNumber, 64).At(0, -20)
                            ),
                            Kit.Heading(out v._labelTuitionFee, 54),
                            Kit.Heading(out v._labelPrestige, 54),
                            Kit.Heading(out v._labelLearningFailure, 54),
                            Kit.Box(
                                0,
                                Height,
                                Kit.Heading(out _).Reads("-").Tint(Palette.Grey).As(out v._goEmptyBonus),
                                Kit.Icon(out v._imageBonusIcon, 130).As(out v._goBonus)
                            )
                        )
                        .At(0, 4),
                    Kit.Icon("Arrow4", 56).Pin(Anchor.BottomLeft, 95, -36).As(out v._goArrowDown)
                )
        );
}
