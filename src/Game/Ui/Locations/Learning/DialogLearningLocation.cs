/*
 * Hosts the panel of a learning room or an exam room and lets the player step between rooms
 * without closing the dialog. The layout holds both panels, and CreateView activates the one that
 * fits the controller and connects it to the dialog's handlers. The arrow handlers ask the route
 * for a neighbour of _locationId, then ChangeLearningLocation removes the current inner view and
 * runs CreateView again. _locationId and _widgetCurrent therefore have to match the room on show.
 */
using Game.Simulation.Learning;
using Game.Ui.Locations.Rooms;
using Game.World.Students;

namespace Game.Ui.Locations.Learning;

/// <summary>The dialog of a learning or exam room.</summary>
public sealed class DialogLearningLocation : DialogBaseLocation
{
    [Inject]
    private readonly RouteController _routeController = null!;

    private WidgetLearningLocation _widgetLearningLocation = null!;
    private WidgetLearningLocation _widgetExamLocation = null!;
    private WidgetLearningLocation? _widgetCurrent;

    public void BuildView(ILearningLocation controller)
    {
        InitDialog();
        CreateView(controller);
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _widgetCurrent = null;
    }

    [Asset]
    [Asset(ResourceMap.DialogExamLocation)]
    private static RectNode Layout() =>
        WireScreen<DialogLearningLocation>(v =>
            [
                WidgetLearningLocation.Layout(out v._widgetLearningLocation),
                WidgetLearningLocation.ExamLayout(out v._widgetExamLocation),
            ]
        );

    private void CreateView(ILearningLocation controller)
    {
        _locationId = controller.Id;
        var isLearning = controller is LearningLocationController;
        _widgetLearningLocation.SetActive(isLearning);
        _widgetExamLocation.SetActive(!isLearning);
        _widgetCurrent = _viewBuilder.AddInnerView(
            this,
            isLearning ? _widgetLearningLocation : _widgetExamLocation,
            controller,
            HandlePrevRoomClicked,
            HandleNextRoomClicked,
            HandleCloseClicked
        );
        // The dialog's container follows the active panel, so it has to be set again on each room
        // change.
        _container = _widgetCurrent.RectNode;
    }

    private void HandlePrevRoomClicked() =>
        ChangeLearningLocation(_routeController.GetPreviousRouteLocationId(_locationId!, true, true));

    private void HandleNextRoomClicked() =>
        ChangeLearningLocation(_routeController.GetNextRouteLocationId(_locationId!, true, true));

    /// <summary>
    /// Anything other than a learning room, including a failed lookup that gives null, leaves the
    /// current panel as it is. The old inner view is removed first because CreateView adds the same
    /// widget again for the next room.
    /// </summary>
    private void ChangeLearningLocation(string locationId)
    {
        if (_locationsController.GetLocationControllerById(locationId) is not LearningLocationController room)
            return;
        RemoveInnerView(_widgetCurrent!);
        CreateView(room);
    }
}
