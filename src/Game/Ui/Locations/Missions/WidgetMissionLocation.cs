/*
 * Shows a mission room's cards and the block for its status, and drives the city camera and the
 * television effect. UpdateCamera compares the controller with _missionStarted: a start registers
 * ProcessRemoteView, which waits out the departure, teleports the camera and flickers the picture;
 * an end calls StopRemoteView and returns the camera to the room. _tvIsActive says whether there
 * is anything to undo. The dialog must call HandleDialogOpening before the first BuildView, and
 * HandleDialogClose when it closes.
 */
using Game.App.Rendering;
using Game.Progression.Managers;
using Game.Scenes;
using Game.Simulation.Map;
using Game.Simulation.Missions;
using Game.Ui.Locations.Managers;
using Game.World.Cameras;
using Game.World.Missions;

namespace Game.Ui.Locations.Missions;

/// <summary>A mission room's panel. While the mission runs it keeps the city camera in the mission's scene.</summary>
public sealed partial class WidgetMissionLocation : Widget
{
    private const float CameraReturnSeconds = 0.6f;
    private const float TvBrightness = 1.7f;
    private const float TvFlicker = 0.023f;
    private const RendererService.RendererFeatureType TvEffect = RendererService.RendererFeatureType.TV_Effect;

    private static readonly string[] CardTutorialIds =
    [
        TutorialElements.MissionLocationManagerCard1,
        TutorialElements.MissionLocationManagerCard2,
    ];

    [Inject]
    private readonly MapController _mapController = null!;

    [Inject]
    private readonly ManagersController _managersController = null!;

    [Inject]
    private readonly CameraController _cameraController = null!;

    [Inject]
    private readonly RendererService _renderer = null!;

    [Inject(Id = StartScene.MainCamera)]
    private readonly Camera _mainCamera = null!;

    private readonly List<WidgetLocationCardView> _cardViews = [];
    private Label _labelLocationName = null!;
    private Label _labelMissionDescription = null!;
    private RectNode _containerCards = null!;
    private WidgetMissionBlock _widgetMissionBlock = null!;
    private WidgetMissionCompletedBlock _widgetCompletedBlock = null!;
    private WidgetNextMissionBlock _widgetNextMissionBlock = null!;
    private RectNode _goMission = null!;
    private MissionLocationController _controller = null!;
    private MissionLocationView _missionLocationView = null!;
    /// <summary>
    /// The state the camera was last set for. It also keeps the flicker loop going.
    /// </summary>
    private bool _missionStarted;
    private Vector2 _tvOffset;
    /// <summary>
    /// Null only between HandleDialogOpening and the next BuildView. CustomUninit leaves it alone,
    /// so it outlives a change of room.
    /// </summary>
    private float? _cameraDefaultOrthographicSize;
    private ICoroutineProcessor? _processorRemoteView;
    /// <summary>
    /// True from the teleport into the scene until StopRemoteView, even while the panel is hidden
    /// and the effect is off.
    /// </summary>
    private bool _tvIsActive;

    /// <param name="tvOffset">The top and bottom of the television's picture, as shares of the screen's height.</param>
    public void BuildView(MissionLocationController controller, Vector2 tvOffset)
    {
        (_controller, _tvOffset) = (controller, tvOffset);
        // Read before the camera is moved below, and kept if already set, so a second room does
        // not record the zoom of the first.
        _cameraDefaultOrthographicSize ??= _mainCamera.OrthographicSize;
        _missionLocationView = _mapController.MissionViewsMap[controller.LocationId];
        _labelLocationName.Text = _localization.GetLabel(controller.Def.NameLabel);

        _cardViews.AddRange(
            controller.ManagerSlots.Select(slot => _viewBuilder.CreateLocationCardView(this, _containerCards, slot))
        );
        // Zip stops at the shorter list, so only the first two cards become tutorial targets, and
        // a room with one card gets one.
        foreach (var (card, id) in _cardViews.Zip(CardTutorialIds))
            AddTutorialTarget(card.TutorialRectTransform, id);
        _viewBuilder.AddInnerView(this, _widgetMissionBlock, controller);
        _viewBuilder.AddInnerView(this, _widgetCompletedBlock, controller);
        _viewBuilder.AddInnerView(this, _widgetNextMissionBlock, controller);
        UpdateView();
        _mapController.MoveCameraToLocationForUi(controller.LocationId);
        // If the mission is already running, this starts the remote view; _missionStarted is still
        // false from the last CustomUninit.
        UpdateCamera();

        _subscribeAggregator.ListenMission(controller, HandleMissionStatusChanged);
        _subscribeAggregator.ListenGameEvent(
            _managersController.OnAddManagerToLocation,
            (manager, locationId, _) => UpdateMarkers(manager.FloorId, locationId)
        );
        _subscribeAggregator.ListenGameEvent(
            _managersController.OnRemoveManagerFromLocation,
            (_, floorId, locationId, _) => UpdateMarkers(floorId, locationId)
        );
    }

    public void UpdateView()
    {
        // The three conditions follow the mission's status, so a status change swaps the blocks
        // that share one place.
        _goMission.SetActive(_controller.State.Status is MissionStatus.NotStarted or MissionStatus.Started);
        _widgetCompletedBlock.SetActive(_controller.IsMissionCompleted);
        _widgetNextMissionBlock.SetActive(_controller.IsMissionRewardReceived);
        _cardViews.ForEach(card => card.SetDisplayLocation(_controller.IsMissionActive));
        _labelMissionDescription.Text = _controller.CurrentMissionDescription;
    }

    public void UpdateCamera()
    {
        // Repeated calls for the same state do nothing, so the coroutine is not registered twice.
        // While closing, the camera is left to HandleDialogClose.
        if (_controller.IsMissionStarted == _missionStarted || IsClosing)
            return;
        _missionStarted = _controller.IsMissionStarted;
        if (_missionStarted)
        {
            _processorRemoteView = _processAggregator.RegisterCoroutine(ProcessRemoteView());
            return;
        }
        StopRemoteView();
        // Going on air may have cut the move to the room short.
        _mapController.MoveCameraToLocationForUi(_controller.LocationId);
    }

    public void StopRemoteView()
    {
        // Done before the check, because the coroutine may still be waiting for the departure with
        // no television to undo.
        _processAggregator.UnregisterCoroutineProcessor(_processorRemoteView);
        _processorRemoteView = null;
        // Makes a second call harmless: closing the dialog stops the view, and CustomUninit does
        // so again.
        if (!_tvIsActive)
            return;
        _tvIsActive = false;
        _cameraController.CameraReturnFrom3D();
        _missionLocationView.MissionView.StopMissionAnimation();
        _renderer.DisableRendererFeature(TvEffect);
    }

    /// <summary>The zoom to go back to is the one at the opening, however many rooms are visited.</summary>
    public void HandleDialogOpening() => _cameraDefaultOrthographicSize = null;

    public void HandleDialogAppeared() => _widgetMissionBlock.HandleDialogAppeared();

    public void HandleDialogClose()
    {
        // The camera has to leave the mission's scene before it can glide to the room. The zoom is
        // the one recorded at the opening, so a BuildView must have come before this.
        StopRemoteView();
        _mapController.MoveCameraToLocationVisualCenter(
            _controller.LocationId,
            _cameraDefaultOrthographicSize!.Value,
            CameraReturnSeconds
        );
        _widgetMissionBlock.HandleDialogClose();
    }

    // A full-screen dialog that hides the panel may borrow the camera for a scene of its own.
    protected override void OnDisable()
    {
        // Only the effect goes. _tvIsActive stays set, which tells OnEnable to bring it back.
        if (_tvIsActive)
            _renderer.DisableRendererFeature(TvEffect);
    }

    protected override void OnEnable()
    {
        if (!_tvIsActive)
            return;
        _renderer.EnableRendererFeatureTVEffect(_tvOffset.X, _tvOffset.Y);
        // Status changes are not passed to the camera while the panel is hidden. This catches up,
        // and ends the remote view if the mission finished meanwhile.
        _processAggregator.FireOnNextFrame(UpdateCamera);
    }

    protected override void CustomUninit()
    {
        // Must run before the fields are cleared, since stopping the animation goes through
        // _missionLocationView.
        StopRemoteView();
        base.CustomUninit();
        _cardViews.Clear();
        (_controller, _missionLocationView, _missionStarted) = (null!, null!, false);
    }

    private void HandleMissionStatusChanged()
    {
        UpdateView();
        // A hidden panel leaves the camera alone, as another dialog may be using it.
        if (Node.ActiveInHierarchy)
            UpdateCamera();
    }

    private void UpdateMarkers(string? floorId, string locationId)
    {
        // Manager events arrive for all rooms, so both the location and the floor must match
        // before the cards are touched.
        if (locationId == _controller.LocationId && floorId == _floorService.Id)
            _cardViews.ForEach(card => card.UpdateMarker());
    }

    private IEnumerator ProcessRemoteView()
    {
        const float departure = MissionLocationController.ManagerMissionStartAnimationDuration;
        // Counts from the mission's start, not from the opening. For a departure of 3 seconds,
        // opening 1 second in waits 2, and opening after 5 gives -2 and no wait. A clock 10
        // seconds behind the start would give 13, which the cap below brings down to 3.
        var wait = departure - (WallClock.Now - _controller.State.MissionStartTime).TotalSeconds;
        if (wait > 0)
            yield return new CoroutineSystemWaitForSeconds(Math.Min(wait, departure));
        // The mission may have ended during the wait, and then there is no scene to show.
        if (!_controller.IsMissionStarted)
            yield break;

        StartRemoteView();
        while (_missionStarted)
        {
            // A triangle wave between 0 and 0.023 that repeats every 0.046 of Time.Now: a
            // remainder of 0 gives 0, 0.0115 gives 0.0115, and 0.023 gives the peak. Brightness
            // therefore runs from 1.7 to 1.723 and back.
            var flicker = TvFlicker - Math.Abs(Time.Now % (2 * TvFlicker) - TvFlicker);
            _renderer.SetRendererFeaturePropertyValue(TvEffect, "_Brightness", TvBrightness + (float)flicker);
            yield return null;
        }
    }

    /// <summary>
    /// The counterpart of StopRemoteView: the camera, the animation and the effect started here are
    /// the three things undone there, so an addition to one belongs in the other.
    /// </summary>
    private void StartRemoteView()
    {
        var scene = _missionLocationView.MissionView;
        _tvIsActive = true;
        _cameraController.CameraTeleportTo3D(scene.PivotCameraPosition.Position, scene.PivotCameraPosition.Forward);
        scene.PlayMissionAnimation(_controller.ManagerSlots);
        _renderer.EnableRendererFeatureTVEffect(_tvOffset.X, _tvOffset.Y);
    }
}
