/*
 * Gives scene views their shared services and a common way to end. OnCreate injects the fields, so
 * they are null until it has run, and an override has to call the base first. Dispose stops the
 * view's processes and subscriptions and then calls OnDisposing.
 */
using Game.Progression.Wallet;

namespace Game.Simulation.Core;

/// <summary>Base of the scene views that are bound to game controllers.</summary>
public abstract class GameDomainView : Component, IDisposable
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
    protected readonly InventoryController _inventory = null!;

    [Inject]
    protected readonly ViewBuilderManager _viewBuilder = null!;

    [Inject]
    protected readonly FloorService FloorService = null!;

    protected DefinitionsHolder Defs => _definitionsHolder.Defs;
    protected UserState State => _stateHolder.State;

    /// <summary>
    /// Not virtual: subclasses clean up in OnDisposing, when the processes and subscriptions have
    /// already been ended.
    /// </summary>
    public void Dispose()
    {
        _processAggregator.Uninit();
        _subscribeAggregator.ClearSubscriptions();
        OnDisposing();
    }

    protected override void OnCreate() => DependencyScope.Game.Inject(this);

    protected virtual void OnDisposing() { }
}
