/*
 * Binds a room to its simulation controller and redraws its looks and sign when purchases or
 * dependencies change. SetController stores the controller, subscribes, draws the current looks
 * and names the sign; whether the sign is visible is settled by UpdateBuyView.
 */
using Game.Simulation.Locations;

namespace Game.World.Rooms;

/// <summary>A room view bound to one kind of room controller.</summary>
public abstract class LocationView<TController>(string relatedLocationId, RoomShell shell)
    : LocationViewBase(relatedLocationId, shell)
    where TController : LocationController
{
    public TController SpecificController { get; private set; } = null!;
    public override LocationController Controller => SpecificController;

    public override void SetController(ILocationController controller)
    {
        // A null or wrongly typed controller throws here, before any subscription, so the room
        // stays unbound.
        PerformControllerSet(
            controller switch
            {
                TController typed => typed,
                null => throw new NullReferenceException("Controller is null!"),
                _ => throw new ArgumentException(
                    $"Incorrect type of controller. Given: {controller.GetType().Name}. Required: {typeof(TController).Name}"
                ),
            }
        );

        // Obtaining another room can make this one available, so the sign listens to them all.
        _locationsController.AnyLocationObtained += UpdateBuyView;
        _subscribeAggregator.AddSubscription(
            _locationsController,
            () => _locationsController.AnyLocationObtained -= UpdateBuyView
        );
        controller.BuyProcessor.Obtained += UpdateBuyView;
        controller.BuyProcessor.Obtained += UpdateMainAppearanceView;
        controller.Accessibility.DependenciesChanged += UpdateBuyView;
        // Needs the controller stored above; a room that is already obtained appears built at
        // once.
        UpdateMainAppearanceView();
        InitBuyView();
    }

    protected virtual void UpdateMainAppearanceView() => Shell.ShowBuilt(Controller.IsObtained);

    private void PerformControllerSet(TController controller)
    {
        SpecificController = controller;
        IsBound = true;
    }

    private void InitBuyView()
    {
        // Initialize comes first because it injects the service that looks up the name.
        Shell.BuyView?.Initialize();
        Shell.BuyView?.SetNameByLocationId(Controller.Id);
    }
}
