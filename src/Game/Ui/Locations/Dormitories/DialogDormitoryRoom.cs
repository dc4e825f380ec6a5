/*
 * Hosts the panel of one dormitory room and swaps the room without closing the dialog. BuildView
 * does what is needed once, and ShowRoom does what each room needs. The arrows of the inner widget
 * call back into GoToPrevRoom and GoToNextRoom, which ask the location view for a neighbour of the
 * current View.
 */
using Game.Ui.Locations.Rooms;
using Game.World.Dormitories;
using Game.World.Rooms;

namespace Game.Ui.Locations.Dormitories;

public sealed class DialogDormitoryRoom : DialogBaseLocation
{
    private WidgetDormitoryRoom _widgetDormitoryRoom = null!;

    public DormitoryRoomView View { get; private set; } = null!;
    public DormitoryLocationView LocationView => View.LocationView;

    public void BuildView(DormitoryRoomView view)
    {
        InitDialog();
        _locationId = view.Controller.Location.Id;
        ShowRoom(view);
    }

    /// <summary>
    /// The same widget serves each room, so it has to be removed as an inner view before ShowRoom
    /// adds it again for the new one.
    /// </summary>
    public void SetRoomView(DormitoryRoomView view)
    {
        RemoveInnerView(_widgetDormitoryRoom);
        ShowRoom(view);
    }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogDormitoryRoom>(v =>
            [WidgetDormitoryRoom.Layout(out v._widgetDormitoryRoom).As(out v._container)]
        );

    private void GoToPrevRoom() => SetRoomView(LocationView.GetPrevRoomView(View));

    private void GoToNextRoom() => SetRoomView(LocationView.GetNextRoomView(View));

    private void ShowRoom(DormitoryRoomView view)
    {
        // The arrows start from View, so it must name the room on screen; the zoom-out target is
        // renewed with it for the same reason.
        View = view;
        _pivotZoomOutTarget = view.HelpPointerTarget;
        _viewBuilder.AddInnerView(this, _widgetDormitoryRoom, view, HandleCloseClicked, GoToPrevRoom, GoToNextRoom);
    }
}
