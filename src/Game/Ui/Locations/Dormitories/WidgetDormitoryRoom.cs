/*
 * Presents one dormitory room: it moves the camera there, fills the header and the furniture
 * panel, and sets up the arrows and the quest help. It doesn't change rooms itself: the arrows and
 * the close button run the actions passed to BuildView, and the owner calls BuildView again for
 * another room. Controller and LocationController are both reached through View, so they can be
 * used only once BuildView has set it.
 */
using Game.Progression.Quests;
using Game.Simulation.Dormitory;
using Game.Simulation.Locations;
using Game.Simulation.Map;
using Game.Ui.Locations.Revenue;
using Game.Ui.Locations.Rooms;
using Game.Ui.Meta.QuestHints;
using Game.World.Dormitories;

namespace Game.Ui.Locations.Dormitories;

/// <summary>The panel of one bedroom, with arrows to the other bought ones.</summary>
public sealed class WidgetDormitoryRoom : Widget
{
    [Inject]
    private readonly MapController _mapController = null!;

    [Inject]
    private readonly QuestsHelpController _helpController = null!;

    private WidgetLocationHeader _widgetLocationHeader = null!;
    private WidgetButton _widgetMovePrevButton = null!;
    private WidgetButton _widgetMoveNextButton = null!;
    private WidgetFurnishedRoom _widgetRoom = null!;

    public static QuestSoftTutorial QuestSoftTutorial { get; } = new();

    public DormitoryRoomView View { get; private set; } = null!;
    public DormitoryRoomController Controller => View.Controller;
    public DormitoryLocationController LocationController => Controller.Location;

    public void BuildView(DormitoryRoomView view, Action onCloseClick, Action onMovePrev, Action onMoveNext)
    {
        // Has to come first, as the header, the room panel and the count of rooms are all read
        // through it.
        View = view;
        _mapController.MoveCameraForUi(
            view.CameraUiPivot.Position,
            view.CameraSize,
            DialogBaseLocation.CameraMoveSeconds
        );
        _viewBuilder.AddInnerView(this, _widgetLocationHeader, Controller.Def.Name, onCloseClick);
        // The furniture panel gets a function that creates views for dormitory slots, so it need
        // not know what kind of slot it is showing.
        _viewBuilder.AddInnerView(
            this,
            _widgetRoom,
            Controller,
            PlacementConstants.PlacementDormitoryRoomDialog,
            _viewBuilder.CreateDormitorySlotView
        );

        // Counts the bought rooms of the whole location, this one included. With 1 there is
        // nowhere to go and both arrows are disabled; from 2 on both are enabled. The count is
        // taken at build, so it is renewed when the owner moves to another room.
        var hasNeighbours = LocationController.CountObtainedRooms() > 1;
        AddButton(_widgetMovePrevButton, onMovePrev).SetArrowEnabled(hasNeighbours);
        AddButton(_widgetMoveNextButton, onMoveNext).SetArrowEnabled(hasNeighbours);
        // Quest help is tied to the location, not the room, so the hint holds for whichever room
        // is on screen.
        _subscribeAggregator.ListenQuestHelp(
            _helpController,
            QuestSoftTutorial,
            LocationController.Id,
            SetSoftTutorialInfo
        );
    }

    /// <summary>
    /// The sheet's container is discarded because DialogDormitoryRoom uses the root of this widget
    /// as its own.
    /// </summary>
    internal static RectNode Layout(out WidgetDormitoryRoom view) =>
        Wire(
            out view,
            v =>
                Kit.Sheet(
                    out _,
                    WidgetLocationHeader.Layout(
                        out v._widgetLocationHeader,
                        RoomKit.Arrows(out v._widgetMovePrevButton, out v._widgetMoveNextButton)
                    ),
                    WidgetFurnishedRoom.Layout(out v._widgetRoom)
                )
        );

    /// <summary>
    /// Each quest target is matched to one button of the furniture panel: speed, furniture or
    /// another slot. Other targets throw, so a new one needs a branch here.
    /// </summary>
    private void SetSoftTutorialInfo(QuestTargetButton target) =>
        QuestSoftTutorial.Target = target switch
        {
            QuestTargetButton.ProcessingDurationUpgrade => _widgetRoom.SpeedUpButton.ButtonRect,
            QuestTargetButton.LevelUpgrade => _widgetRoom.BuyItemButton.ButtonRect,
            QuestTargetButton.SlotAmountUpgrade => _widgetRoom.BuySlotButton.ButtonRect,
            _ => throw QuestSoftTutorial.Unsupported(target),
        };
}
