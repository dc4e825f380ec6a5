using Engine.Tweens;
using Game.App.Restarts;

namespace Game.App.Profiles;

/// <summary>Knows the current floor, and keeps the wallet's soft currency pointed at that floor's own record.</summary>
public sealed class FloorService : Service
{
    [Inject]
    private readonly DefinitionsHolderService _definitionsHolder = null!;

    [Inject]
    private readonly StateHolderService _stateHolder = null!;

    [Inject]
    private readonly ProcessAggregator _processAggregator = null!;

    private string? _nextFloorId;

    public string Id => _stateHolder.State.Floors.Id;
    public FloorDef Def => _definitionsHolder.Defs.Floors.Map[Id];
    public FloorState State => _stateHolder.State.Floors.Map[Id];

    /// <summary>Counts from 1; 0 for a floor that the floors order lacks.</summary>
    public int FloorNumber { get; private set; }

    /// <summary>Whether the state names no floor to go on from, as a new game's does before its first floor.</summary>
    public static bool HasNoCurrentFloor(UserState state) => string.IsNullOrEmpty(state.Floors.Id);

    public int GetIndexOfFloor(string floorId) => _definitionsHolder.Defs.CommonSettings.FloorsOrder.IndexOf(floorId);

    /// <summary>
    /// With <paramref name="loadToFloor"/>, the floor becomes current as the restart disposes this service: after the
    /// old floor's controllers, which would write into its state until then, and before the final save.
    /// </summary>
    public void ChangeFloor(string floorId, bool loadToFloor)
    {
        if (
            !_stateHolder.State.Floors.Map.ContainsKey(floorId)
            || !_definitionsHolder.Defs.Floors.Map.ContainsKey(floorId)
        )
            throw new KeyNotFoundException($"There is no floor '{floorId}'");

        if (loadToFloor)
        {
            _nextFloorId = floorId;
            LoadToCurrentFloorScene();
        }
        else
        {
            Enter(floorId);
        }
    }

    public void SyncState()
    {
        State.SoftCurrencyState ??= new InventoryItemState
        {
            Value = Def.InitialSoftCurrencyAmount,
            MaxReachedValue = Def.InitialSoftCurrencyAmount,
        };
        _stateHolder.State.Inventory.Items[CurrencyIds.Soft] = State.SoftCurrencyState;
        FloorNumber = GetIndexOfFloor(Id) + 1;
    }

    public void LoadToCurrentFloorScene()
    {
        Tween.KillAll();
        GameRestarter.Restart(GameRestartReason.FloorChange);
    }

    protected override void ProcessInitialize() => DependencyScope.Application.Inject(this);

    protected override void ProcessDispose()
    {
        _processAggregator.Uninit();
        if (_nextFloorId is not null)
            Enter(_nextFloorId);
    }

    private void Enter(string floorId)
    {
        _stateHolder.State.Floors.Id = floorId;
        SyncState();
        State.HasVisited = true;
    }
}
