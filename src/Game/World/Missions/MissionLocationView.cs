/*
 * Joins a mission room's controller to its price sign, built state, manager figures, recruiter,
 * screen and badge. OnCreate hooks up the room's own tap target, and Initialize then sets up the
 * parts, draws the current state and subscribes. From there, obtaining the room redraws the shell
 * and sign, a status change drives the figures and the recruiter, and manager events dress or
 * clear single figures. The screen and the badge listen to the controller themselves.
 */
using Engine.Animation;
using Game.Progression.Managers;
using Game.Simulation.Core;
using Game.Simulation.Missions;
using Game.World.Missions.Run;
using Game.World.Rooms;
using Game.World.Staff;
using Game.World.Tapping;

namespace Game.World.Missions;

/// <summary>A mission room in the scene. A tap buys it or, once it is bought, opens its dialog.</summary>
public sealed class MissionLocationView(
    string relatedLocationId,
    RoomShell shell,
    RoomEffects effects,
    IReadOnlyList<MissionTeacherView> managerViews,
    MissionBoosterManView boosterManView,
    MissionTvScreenView tvScreenView,
    MissionIndicatorView indicatorView,
    MissionView missionView
) : GameDomainView, IWorldSpaceInteractive, ILocationPivotSettings
{
    [Inject]
    private readonly ManagersController _managersController = null!;

    [Inject]
    private readonly ResourceService _resource = null!;

    private readonly MissionView _missionView = missionView;
    /// <summary>
    /// A mission room's shell must have a price sign, because the sign is used here without a null
    /// check.
    /// </summary>
    private readonly LocationBuyView _buyView = shell.BuyView!;
    private readonly IReadOnlyList<MissionTeacherView> _managerViews = managerViews;
    private readonly MissionBoosterManView _boosterManView = boosterManView;
    private readonly MissionTvScreenView _tvScreenView = tvScreenView;
    private readonly MissionIndicatorView _indicatorView = indicatorView;
    private readonly Node _pivotVisualCenter = shell.VisualCenter;
    private readonly Node _pivotTutorialPointer = shell.VisualCenter;
    private readonly BuyViewHandler _buyViewHandler = new();
    private InteractableView _interactableView = null!;

    public string RelatedLocationId => relatedLocationId;
    public MissionLocationController Controller { get; private set; } = null!;
    public MissionView MissionView => _missionView;
    public Node? GoUnderConstruction => shell.UnderConstruction;
    public Node GoBuilt => shell.Built;
    public PriceDef Price => Controller.Def.Price;
    public PrestigeDef Prestige => Controller.Def.Prestige;
    public Node PivotCameraTargetForUi => shell.CameraTargetForUi;
    public Node PivotVisualCenter => shell.CameraTargetForUi;
    public float CameraAutoAlignOrthoSize => shell.CameraSize;

    public void Initialize(MissionLocationController controller)
    {
        // Set before anything else, since the redraws, the figure setup and the tap handler all
        // read it.
        Controller = controller;
        _buyView.Initialize();
        _buyView.SetName(controller.Def.NameLabel);
        controller.OnLocationObtained += HandleLocationObtained;
        // Obtaining the previous location can change whether this one may be bought, so the sign
        // is redrawn then. A room without a previous location skips the subscription.
        controller.PrevLocation?.OnLocationObtained += UpdateBuyView;
        controller.MissionStatusChanged += HandleMissionStatusChanged;
        _tvScreenView.Initialize(controller);
        // The badge shares the room's tap handler, so tapping it also buys the room or opens its
        // dialog.
        _indicatorView.Initialize(controller, HandleClick);
        _buyViewHandler.Initialize(_pivotVisualCenter);
        _buyViewHandler.ShouldShowRatingDialog = () => controller.CanBeBought;
        UpdateBuyView();
        UpdateBuiltView();

        // Each figure first records its home pose and hides. Only those whose slot holds a manager
        // then get a model and may show. ElementAtOrDefault covers a controller with fewer slots
        // than there are figures.
        foreach (var (i, figure) in _managerViews.Index())
        {
            figure.Initialize();
            if (controller.ManagerSlots.ElementAtOrDefault(i)?.Manager is { } manager)
                ApplyManagerModel(manager, i);
        }
        // The status event reports only later changes, so the recruiter is placed by hand here.
        // The figures already took their state from the mission in ApplyManagerModel.
        _boosterManView.UpdateView(controller.State.Status);
        // These events carry the location they concern, and the handlers drop those meant for
        // other rooms or floors.
        _subscribeAggregator.ListenGameEvent(_managersController.OnAddManagerToLocation, HandleAddManagerToLocation);
        _subscribeAggregator.ListenGameEvent(
            _managersController.OnRemoveManagerFromLocation,
            HandleRemoveManagerFromLocation
        );
    }

    public Node GetTransform() => _pivotTutorialPointer;

    /// <summary>
    /// Passes a tap from code to the same target a player's tap reaches, so both end in
    /// HandleClick. OnCreate must have run first.
    /// </summary>
    public void NotifyClicked() => _interactableView.NotifyClicked();

    public void CreateInteractionDialog() => _viewBuilder.ShowMissionLocation(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        _interactableView = Node.Require<InteractableView>();
        _interactableView.Clicked += HandleClick;
    }

    protected override void OnDestroy() => Dispose();

    /// <summary>
    /// The controller is still null if the view goes away before Initialize, hence the null check.
    /// </summary>
    protected override void OnDisposing() => Controller?.MissionStatusChanged -= HandleMissionStatusChanged;

    private void UpdateBuyView() => _buyView.Show(Controller.CanBeBought, Controller.BuyProcessor);

    private void UpdateBuiltView() => shell.ShowBuilt(Controller.IsObtained);

    /// <summary>
    /// The effect plays only here and not in Initialize, so a room that was already bought appears
    /// without it.
    /// </summary>
    private void HandleLocationObtained()
    {
        UpdateBuyView();
        UpdateBuiltView();
        effects.PlayCreated();
    }

    /// <summary>
    /// An unbought room leads to the purchase. A bought one opens its dialog only if no other
    /// dialog is open.
    /// </summary>
    private void HandleClick()
    {
        if (!Controller.IsObtained)
            _buyViewHandler.HandleClick(Controller.BuyProcessor);
        else if (_viewBuilder.GetTopView(UiLayers.Dialog) is null)
            CreateInteractionDialog();
    }

    /// <summary>
    /// The model goes on first, and SetMissionController then decides whether the figure shows:
    /// only while the mission has not started. A manager applied during a running mission therefore
    /// stays hidden until it is completed.
    /// </summary>
    private void ApplyManagerModel(Manager manager, int slotIndex)
    {
        var figure = _managerViews[slotIndex];
        var (mesh, material) = _resource.LoadModel(manager);
        figure.ApplyModel(mesh, material);
        figure.SetMissionController(Controller);
    }

    /// <summary>
    /// Both the location and the floor must match. The slot index is then used directly on the
    /// figure list, so it has to lie within it.
    /// </summary>
    private void HandleAddManagerToLocation(Manager manager, string locationId, int slotIndex)
    {
        if (locationId == RelatedLocationId && manager.FloorId == FloorService.Id)
            ApplyManagerModel(manager, slotIndex);
    }

    /// <summary>
    /// The floor is checked against the event's own argument here, not against the manager's
    /// FloorId as when one is added.
    /// </summary>
    private void HandleRemoveManagerFromLocation(Manager manager, string floorId, string locationId, int slotIndex)
    {
        if (locationId != RelatedLocationId || floorId != FloorService.Id)
            return;
        _managerViews[slotIndex].ResetModel();
        _managerViews[slotIndex].SetVisible(false);
    }

    /// <summary>
    /// Gives every figure the same step, chosen by the current status. A mission that has not
    /// started matches no branch, so the figures keep their pose and visibility, and only the
    /// recruiter moves to his new place.
    /// </summary>
    private void HandleMissionStatusChanged()
    {
        foreach (var figure in _managerViews)
        {
            if (Controller.IsMissionRewardReceived)
                figure.RewardReceived();
            else if (Controller.IsMissionCompleted)
                figure.MissionCompleted();
            else if (Controller.IsMissionStarted)
                figure.StartMission(MissionLocationController.ManagerMissionStartAnimationDuration);
        }
        _boosterManView.UpdateView(Controller.State.Status);
    }
}
