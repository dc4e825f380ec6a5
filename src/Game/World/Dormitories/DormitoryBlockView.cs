/*
 * Ties one block of rooms to its simulation controller. Initialize injects the services, hands
 * each child view its own part of the controller, draws once and then subscribes to changes. A
 * purchase in the block runs UpdateBuiltView, which redraws the shell, desk and tap target and
 * ends in UpdateBuyView. Events that can only affect the price sign go straight to UpdateBuyView.
 * Both methods read the controller afresh, so neither depends on the order of events, but
 * Controller and LocationView are null until Initialize has run.
 */
using Game.Simulation.Dormitory;
using Game.Simulation.Locations;
using Game.World.Rooms;
using Game.World.Seats;
using Game.World.Tapping;

namespace Game.World.Dormitories;

/// <summary>A watchman's desk and its row of rooms. Until the first room is bought, a tap anywhere on it buys that room.</summary>
public sealed class DormitoryBlockView(
    RoomShell shell,
    IndependentSlotView watchmanSlot,
    DormitoryWatchmanView watchmanView,
    IReadOnlyList<DormitoryRoomView> roomViews,
    RoomEffects effects
) : Component
{
    [Inject]
    private readonly LocationsController _locationsController = null!;

    private readonly IndependentSlotView _watchmanSlot = watchmanSlot;
    private readonly DormitoryWatchmanView _watchmanView = watchmanView;
    private readonly IReadOnlyList<DormitoryRoomView> _roomsViews = roomViews;
    private readonly BuyViewHandler _buyViewHandler = new();
    private InteractableView _interactableView = null!;

    public DormitoryWatchmanView WatchmanView => _watchmanView;
    public IReadOnlyList<DormitoryRoomView> RoomViews => _roomsViews;

    /// <summary>The camera's target and size while the watchman is selected in his dialog.</summary>
    public required Node PivotCameraTarget { get; init; }
    public required float CameraSize { get; init; }

    /// <summary>The watchman's desk.</summary>
    public required Node VisualCenter { get; init; }

    public Node HelpCameraTarget => shell.VisualCenter;
    public DormitoryBlockController Controller { get; private set; } = null!;
    public DormitoryLocationView LocationView { get; private set; } = null!;

    public void Initialize(DormitoryLocationView locationView, DormitoryBlockController controller, int index)
    {
        DependencyScope.Game.Inject(this);
        (LocationView, Controller) = (locationView, controller);
        _interactableView = Node.Require<InteractableView>();
        _interactableView.Clicked += () => _buyViewHandler.HandleClick(controller.BuyProcessor);
        _buyViewHandler.Initialize(shell.VisualCenter);
        // The lambda asks the controller at each call, so the answer follows the current state and
        // not the state at setup.
        _buyViewHandler.ShouldShowRatingDialog = () => controller.CanBeBought;

        _watchmanView.Initialize(this, index);
        _watchmanSlot.SetController(controller.Watchman);
        // Views and rooms are paired by position, so the controller needs at least as many rooms
        // as there are views, in the same order.
        for (var i = 0; i < _roomsViews.Count; i++)
            _roomsViews[i].Initialize(locationView, controller.Rooms[i], i, index);
        shell.BuyView?.Initialize();
        shell.BuyView?.SetNameByLocationId(locationView.RelatedLocationId);
        // The subscriptions below report only later changes, so the starting state has to be drawn
        // here.
        UpdateBuiltView();

        controller.AnyRoomBought += UpdateBuiltView;
        controller.BuyProcessor.Obtained += UpdateBuiltView;
        controller.BuyProcessor.Obtained += effects.PlayCreated;
        controller.Accessibility.DependenciesChanged += UpdateBuyView;
        // Listens to the whole dormitory, so a purchase in another block also refreshes this
        // block's sign.
        locationView.SpecificController.AnyRoomBought += UpdateBuyView;
        _locationsController.AnyLocationObtained += UpdateBuyView;
    }

    /// <summary>
    /// The null check covers a view destroyed before Initialize has injected the controller.
    /// </summary>
    protected override void OnDestroy() => _locationsController?.AnyLocationObtained -= UpdateBuyView;

    private void UpdateBuiltView()
    {
        shell.ShowBuilt(Controller.IsAnyRoomBought);
        _watchmanView.SetActive(Controller.IsAnyRoomBought);
        _watchmanSlot.UpdateGradeView(Controller.IsAnyRoomBought);
        // The block-wide tap target serves only the purchase, so it is switched off once the block
        // is obtained.
        _interactableView.Enabled = !Controller.IsObtained;
        UpdateBuyView();
    }

    private void UpdateBuyView() => shell.BuyView?.Show(Controller.CanBeBought, Controller.BuyProcessor);
}
