using Game.Progression.Wallet;
using Game.Simulation.Economy;
using Game.Simulation.Locations;
using Game.World.Students;

namespace Game.Simulation.Core;

/// <summary>Base of the game controllers: the common collaborators, and routines and subscriptions that end with it.</summary>
public abstract class GameDomainController : IDisposable
{
    [Inject]
    protected readonly DefinitionsHolderService _definitionsHolder = null!;

    [Inject]
    protected readonly ProcessAggregator _processAggregator = null!;

    [Inject]
    protected readonly SubscribeAggregator _subscribeAggregator = null!;

    [Inject]
    protected readonly StateHolderService _stateHolder = null!;

    [Inject]
    protected readonly InventoryController _inventoryController = null!;

    [Inject]
    protected readonly LocationsController _locationsController = null!;

    [Inject]
    protected readonly PrestigeController _prestigeController = null!;

    [Inject]
    protected readonly RouteController _routeController = null!;

    [Inject]
    protected readonly FloorService _floorService = null!;

    [Inject]
    protected readonly IncomeController _incomeController = null!;

    protected DefinitionsHolder Defs => _definitionsHolder.Defs;
    protected UserState UserState => _stateHolder.State;

    public virtual void Dispose()
    {
        _processAggregator.Uninit();
        _subscribeAggregator.ClearSubscriptions();
        OnDisposing();
    }

    protected virtual void OnDisposing() { }

    /// <summary>For controllers made with <c>new</c>; those bound in the scope are injected when it creates them.</summary>
    protected void Inject() => DependencyScope.Game.Inject(this);
}
