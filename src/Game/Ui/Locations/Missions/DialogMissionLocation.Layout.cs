/*
 * Lays out the mission dialog as three layers: the input blocker, the panel's layer and an empty
 * one that receives the currency header while a mission runs.
 */
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Missions;

public sealed partial class DialogMissionLocation
{
    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogMissionLocation>(v =>
        {
            var titleButtons = Kit.Box(0, 0, RoomKit.Arrows(out v._widgetPrevRoomButton, out v._widgetNextRoomButton))
                .With(Kit.CloseButton(out v._widgetCloseButton).Pin(Anchor.Right, -28, 6))
                .Dock(Anchor.Top, Kit.TitleHeight);
            // The base class's container and the dialog's own are one node. Its height is the
            // panel's, which BuildView reads back to work out where the television's picture ends.
            v._container = v._containerDialog = Kit.Box(
                    Kit.SheetWidth,
                    WidgetMissionLocation.Height,
                    WidgetMissionLocation.Layout(out v._widgetMissionLocation),
                    titleButtons
                )
                .Pin(Anchor.Bottom);
            return
            [
                Kit.Layer().Named("TvInputBlocker").With(new HitArea()).As(out v._goTvInputBlocker),
                Kit.Layer(v._containerDialog).As(out v._containerSaveArea),
                Kit.Layer().As(out v._containerScreenGameHeader),
            ];
        });
}
