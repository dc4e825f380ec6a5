/*
 * Hosts the panel of one mission room and lets the player step to the neighbouring rooms.
 * BuildView measures the television's picture, then ShowRoom builds the panel for a controller and
 * listens to its mission; ChangeRoom undoes both and calls ShowRoom again. Each status change runs
 * through HandleMissionStatusChanged, which swaps the main screen for a small currency header, or
 * back, and sets the blocker and the arrows. Closing stops the panel's remote view before the base
 * class closes the dialog.
 */
using Game.Simulation.Locations;
using Game.Simulation.Missions;
using Game.Tutorials.Hard;
using Game.Ui.Foundation.Header;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Locations.Rooms;
using Game.World.Missions;

namespace Game.Ui.Locations.Missions;

/// <summary>The dialog of a mission room. While the mission runs, the rest of the screen becomes a television.</summary>
public sealed partial class DialogMissionLocation : DialogBase
{
    /// <summary>The strip of the television's casing between its picture and the panel.</summary>
    internal const float TvCasingHeight = 200;

    private const int TutorialFixOrder = 1000;

    [Inject]
    private readonly ScreenGame _screenGame = null!;

    [Inject]
    private readonly HardTutorialController _hardTutorialController = null!;

    [Inject]
    private readonly LocationsController _locations = null!;

    private WidgetMissionLocation _widgetMissionLocation = null!;
    private RectNode _containerScreenGameHeader = null!;
    private WidgetButton _widgetCloseButton = null!;
    private WidgetButton _widgetPrevRoomButton = null!;
    private WidgetButton _widgetNextRoomButton = null!;
    private RectNode _containerDialog = null!;
    private RectNode _containerSaveArea = null!;
    private RectNode _goTvInputBlocker = null!;
    private WidgetMissionLocation _widgetCurrent = null!;
    private WidgetScreenGameHeader? _widgetHeader;
    private MissionLocationController _controller = null!;
    /// <summary>
    /// The state the header was last built for, not the live one. UpdateHeader compares it with the
    /// controller to act only on a change.
    /// </summary>
    private bool _isMissionStarted;
    /// <summary>
    /// X is the top of the picture and Y its bottom, as shares of the screen's height. With a panel
    /// 1600 high, a screen 3000 high and a lower anchor of 0.02, Y is (1600 + 200) / 3000 + 0.02 =
    /// 0.62.
    /// </summary>
    private Vector2 _tvOffset;

    public void BuildView(MissionLocationView view)
    {
        // Measured at each opening, because the window may have changed shape.
        _tvOffset = new(
            _containerSaveArea.AnchorMax.Y,
            (_containerDialog.SizeDelta.Y + TvCasingHeight) / RectNode.Size.Y + _containerSaveArea.AnchorMin.Y
        );
        // Must come before ShowRoom: it forgets the old camera zoom, and building the panel then
        // records the present one.
        _widgetMissionLocation.HandleDialogOpening();
        AddCloseButton(_widgetCloseButton);
        AddButton(_widgetPrevRoomButton, () => ChangeRoom(-1), ButtonStyle.Gray);
        AddButton(_widgetNextRoomButton, () => ChangeRoom(+1), ButtonStyle.Gray);
        ShowRoom(view.Controller);
        // ShowRoom has already made a header if the mission is running. Its elements stay hidden
        // until OnDialogAppeared shows the hard currency.
        _widgetHeader?.SetUiElementsVisible(false);
        _screenGame.WidgetHeader.SetCurrenciesOverrideSorting(true);
        EveryFrame(KeepScreenHiddenInTutorial, TutorialFixOrder);
    }

    public override void OnFocus()
    {
        base.OnFocus();
        UpdateScreenLayer();
    }

    protected override void OnDialogAppeared()
    {
        base.OnDialogAppeared();
        if (IsClosing)
            return;
        _widgetCurrent.HandleDialogAppeared();
        _widgetHeader?.ShowHardCurrencyOnly();
    }

    protected override void HandleCloseClicked()
    {
        // While the exit is locked, the click must leave the header, the camera and the television
        // as they are.
        if (_exitLocked)
            return;
        _screenGame.SetWidgetQuestAllowShowingOverAll(false);
        _widgetHeader?.SetUiElementsVisible(false);
        _widgetCurrent.HandleDialogClose();
        base.HandleCloseClicked();
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // Undoes the override made in BuildView.
        _screenGame.WidgetHeader.SetCurrenciesOverrideSorting(false);
        // The header goes with the other inner views.
        (_controller, _widgetCurrent, _widgetHeader, _isMissionStarted) = (null!, null!, null, false);
    }

    private void ShowRoom(MissionLocationController controller)
    {
        _controller = controller;
        // The same panel widget is built again for every room, so the previous room must have been
        // removed first.
        _widgetCurrent = _viewBuilder.AddInnerView(this, _widgetMissionLocation, controller, _tvOffset);
        _subscribeAggregator.ListenMission(controller, HandleMissionStatusChanged, UpdateTvBlocker);
        HandleMissionStatusChanged();
    }

    private void ChangeRoom(int indexDelta)
    {
        // The subscription is found by the controller and the handler together, so it has to go
        // while _controller is still the old room. ShowRoom replaces the field.
        _subscribeAggregator.RemoveSubscription(_controller, HandleMissionStatusChanged);
        RemoveInnerView(_widgetCurrent);
        ShowRoom(_locations.Missions.GetMissionWithIndexDelta(_controller.LocationId, indexDelta));
    }

    private void HandleMissionStatusChanged()
    {
        UpdateHeader();
        UpdateTvBlocker();
        var hasNeighbours = _locations.Missions.GetMissionLocationAmount() > 1;
        _widgetPrevRoomButton.SetArrowEnabled(hasNeighbours);
        _widgetNextRoomButton.SetArrowEnabled(hasNeighbours);
    }

    /// <summary>The main screen is hidden while the mission runs, so the dialog shows what skipping is paid with.</summary>
    private void UpdateHeader()
    {
        // Stepping between two rooms whose missions both run keeps the present header; stepping to
        // a room with no running mission removes it.
        if (_controller.IsMissionStarted == _isMissionStarted)
            return;
        _isMissionStarted = _controller.IsMissionStarted;
        if (_widgetHeader is not null)
            RemoveInnerView(_widgetHeader);
        _widgetHeader = _isMissionStarted
            ? _viewBuilder.CreateScreenGameHeader(this, _containerScreenGameHeader)
            : null;
        _widgetHeader?.ShowHardCurrencyOnly();
        UpdateScreenLayer();
    }

    private void UpdateScreenLayer()
    {
        // A full-screen dialog above this one has hidden both; the focus comes back when it closes.
        if (IsClosing || !Node.ActiveInHierarchy)
            return;
        // The main screen and the quest widget's right to show over everything are both given up
        // while the mission runs and both given back when it does not.
        _viewBuilder.SetLayerVisible(UiLayers.Screen, !_controller.IsMissionStarted);
        _screenGame.SetWidgetQuestAllowShowingOverAll(!_controller.IsMissionStarted);
    }

    /// <summary>
    /// The blocker waits for the end of the start animation, so it is raised by that event as well
    /// as by a status change.
    /// </summary>
    private void UpdateTvBlocker() =>
        _goTvInputBlocker.SetActive(_controller is { IsMissionStarted: true, IsMissionStartAnimationEnd: true });

    private void KeepScreenHiddenInTutorial()
    {
        // Checked every frame: if the top view of the screen layer is active again during a
        // tutorial mission, the layer is hidden once more.
        if (
            _isMissionStarted
            && _hardTutorialController.InProgress
            && _viewBuilder.GetTopView(UiLayers.Screen) is { Node.ActiveSelf: true }
        )
            UpdateScreenLayer();
    }
}
