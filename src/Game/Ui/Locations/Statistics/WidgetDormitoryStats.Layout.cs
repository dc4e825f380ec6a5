/*
 * Lays out a dormitory block's card: heading with level, registration rate beside the queue, and a
 * well for the rooms. The well starts with just a gap, which BuildView pushes below the room lines
 * that it adds.
 */
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Statistics;

public sealed partial class WidgetDormitoryStats
{
    [Asset]
    private static RectNode Layout() =>
        Wire<WidgetDormitoryStats>(
            out _,
            v =>
                Kit.Card(
                    v.Heading(Kit.Pill(Kit.Figure(out v._labelLevelNumber, 46)).Tint(Palette.Navy)),
                    Kit.Row(12, Line(out v._labelRegistrationRate), WidgetQueueBlock.Layout(out v._widgetQueueBlock))
                        .Wide(),
                    Kit.Column(0, Kit.Gap(14).As(out v._pivotRoomBottomBlock))
                        .Pad(new Padding(30, 14, 30, 0))
                        .On("Panel_Well")
                        .Wide()
                        .As(out v._pivotContentRooms)
                )
        );
}
