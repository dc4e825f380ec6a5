/*
 * Lays out one room's line inside a dormitory block: name, bed icon, occupied beds and fee. The
 * two figures have fixed widths, so they line up from one room to the next, whatever the length of
 * the name.
 */
namespace Game.Ui.Locations.Statistics;

public sealed partial class WidgetDormitoryRoomStats
{
    private const float Height = 80;

    [Asset]
    private static RectNode Layout() =>
        Wire<WidgetDormitoryRoomStats>(
            out _,
            v =>
                Kit.Row(
                        14,
                        Kit.Caption(out v._labelRoomName).Tint(Palette.Ink).Align(Anchor.Left).Width(0).Wide(),
                        Kit.Icon("Icon_Bed", 64),
                        Kit.Heading(out v._labelOccupiedBeds, 46).Align(Anchor.Left).Width(150),
                        Kit.Heading(out v._labelLivingFee, 46).Align(Anchor.Right).Width(280)
                    )
                    .Height(Height)
                    .Wide()
        );
}
