/*
 * Tells whether a room's extra opening condition is met and raises DependenciesChanged when its
 * target may have changed. The owner sets Def first and calls Initialize after the floor's rooms
 * are registered, because subscribing looks the target up in LocationsController.
 * CheckAccessibility holds no result; it reads the target's state on each call.
 */
using Game.Simulation.Dormitory;

namespace Game.Simulation.Locations;

/// <summary>An opening condition beside the route order: another room, or a dormitory block, must be built first.</summary>
public sealed class AccessibilityController
{
    [Inject]
    private readonly LocationsController _locationsController = null!;
    /// <summary>
    /// At most one of these two targets is set, depending on the kind of condition; Unsubscribe
    /// needs them to detach from the old target after Def changes.
    /// </summary>
    private DormitoryLocationController? _dormitory;
    private ILocationController? _location;

    public AccessibilityController() => DependencyScope.Game.Inject(this);

    public event Action? DependenciesChanged;

    public bool IsInitialized { get; private set; }

    public AccessibilityDef? Def
    {
        get;
        set
        {
            // The old target is released before the new definition is stored. Until Initialize has
            // run the definition is just kept, as the target room may not exist yet.
            Unsubscribe();
            field = value;
            if (IsInitialized)
                Subscribe();
        }
    }

    public void Initialize()
    {
        IsInitialized = true;
        Subscribe();
    }

    public bool CheckAccessibility() =>
        Def switch
        {
            // A condition that names no room opens by the route alone, as it was never subscribed to anything.
            null or { OpensAfterNonPreviousLocation: false } or { TargetLocationId: null or "" } => true,
            AccessibilityByDormitoryDef def => _locationsController
                .DormitoryLocationsMap[def.TargetLocationId]
                .Blocks[def.BlockIndex]
                .IsObtained,
            var def => _locationsController.LocationsMap[def.TargetLocationId].IsObtained,
        };

    private void Subscribe()
    {
        if (Def?.TargetLocationId is not { Length: > 0 } targetId)
            return;

        if (Def is AccessibilityByDormitoryDef)
        {
            _dormitory = _locationsController.DormitoryLocationsMap[targetId];
            _dormitory.AnyRoomBought += RaiseDependenciesChanged;
        }
        else
        {
            // The indexer throws when the target room is not registered, so a condition must name
            // a room that was built.
            _location = _locationsController.LocationsMap[targetId];
            _location.BuyProcessor.Obtained += RaiseDependenciesChanged;
        }
    }

    private void Unsubscribe()
    {
        _dormitory?.AnyRoomBought -= RaiseDependenciesChanged;
        _location?.BuyProcessor.Obtained -= RaiseDependenciesChanged;
        _dormitory = null;
        _location = null;
    }

    private void RaiseDependenciesChanged() => DependenciesChanged?.Invoke();
}
