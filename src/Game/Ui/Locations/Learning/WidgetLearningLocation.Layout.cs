/*
 * Lays out the room panel in two variants that share one sheet: a header with arrows, the progress
 * block beside a side element, and a row for seats and speed. The learning variant puts a manager
 * card at the side and a bonuses block at the bottom. The exam variant has just a large icon at
 * the side. Each variant leaves the other's fields unset, so BuildView must touch them only for
 * the matching kind of room.
 */
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Locations.Bonuses;
using Game.Ui.Locations.Managers;
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Learning;

public sealed partial class WidgetLearningLocation
{
    private const float SideWidth = 320;

    [Asset]
    internal static RectNode Layout(out WidgetLearningLocation view) =>
        Wire(
            out view,
            v =>
                v.Sheet(
                    WidgetLocationCardView.Layout(out v._widgetCard),
                    WidgetBonusesBlock.Layout(out v._widgetBonusesBlock)
                )
        );

    /// <summary>
    /// Leaves _widgetCard and _widgetBonusesBlock null. The icon's frame takes its height from the
    /// progress block, so both stay level in the row.
    /// </summary>
    [Asset(ResourceMap.WidgetExamLocation)]
    internal static RectNode ExamLayout(out WidgetLearningLocation view) =>
        Wire(
            out view,
            v =>
                v.Sheet(
                    Kit.Picture("Panel_Well", Kit.Icon(out v._imageLocationIcon, 260))
                        .Sized(SideWidth, WidgetLearningLocationProgressBlock.Height)
                )
        );

    /// <summary>
    /// An instance method because the shared widgets are written straight into this view's fields.
    /// The footer nodes are spread in after the two common rows, and with no footer the column
    /// simply ends there.
    /// </summary>
    private RectNode Sheet(RectNode side, params Node[] footer) =>
        Kit.Sheet(
            out _,
            WidgetLocationHeader.Layout(
                out _widgetHeader,
                RoomKit.Arrows(out _widgetPrevRoomButton, out _widgetNextRoomButton)
            ),
            Kit.Column(
                RoomKit.Spacing,
                [
                    Kit.Row(
                        RoomKit.Spacing,
                        side,
                        WidgetLearningLocationProgressBlock.Layout(out _widgetProgressBlock)
                    ),
                    Kit.Row(
                        RoomKit.Spacing,
                        WidgetSlotsView.Layout(
                            out _widgetSlots,
                            WidgetConcretePriceBuyButton.Layout(out _widgetBuySlotButton, RoomKit.NarrowButtonWidth)
                        ),
                        WidgetProcessDurationUpgrade.Layout(
                            out _widgetProcessDurationUpgrade,
                            WidgetConcretePriceBuyButton.Layout(out _widgetBuyDurationButton, RoomKit.NarrowButtonWidth)
                        )
                    ),
                    .. footer,
                ]
            )
        );
}
