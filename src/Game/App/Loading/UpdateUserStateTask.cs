using Game.Simulation.Economy;

namespace Game.App.Loading;

/// <summary>Loads the saved state and completes it, so that the controllers can use it without further checks.</summary>
public sealed class UpdateUserStateTask : BaseTask
{
    [Inject]
    private readonly StateHolderService _stateHolder = null!;

    [Inject]
    private readonly DefinitionsHolderService _definitionsHolder = null!;

    [Inject]
    private readonly FloorService _floorService = null!;

    [Inject]
    private readonly BuildInfo _buildInfo = null!;

    public override IEnumerator Execute()
    {
        InitializeState();
        ApplyMigration(_stateHolder.State);
        yield break;
    }

    private void InitializeState()
    {
        var defs = _definitionsHolder.Defs;
        _stateHolder.LoadState(defs);
        var state = _stateHolder.State;
        ReckonPrestigeOfChangedFloors(state, defs);

        if (FloorService.HasNoCurrentFloor(state))
        {
            state.Profile.FirstSessionDate = WallClock.UtcNow;
            _floorService.ChangeFloor(defs.CommonSettings.FloorsOrder[0], loadToFloor: false);
        }
        else
        {
            _floorService.SyncState();
        }

        DependencyScope.Game.Resolve<PrestigeController>().CalculateTotalPrestige();
    }

    /// <summary>
    /// A floor's saved prestige is what its rooms and stream gave when it was last played. Where the load changed
    /// them, the prestige is reckoned again from the state, so that the floors' list shows what going there shows.
    /// </summary>
    private void ReckonPrestigeOfChangedFloors(UserState state, DefinitionsHolder defs)
    {
        foreach (var (id, floor) in state.Floors.Map)
        {
            string[] sources = [$"Floors.Map.{id}.Locations.", $"Floors.Map.{id}.Students."];
            if (
                !defs.Floors.Map.TryGetValue(id, out var def)
                || !_stateHolder.ChangesOnLoad.Any(change =>
                    sources.Any(source => change.Path.StartsWith(source, StringComparison.Ordinal))
                )
            )
                continue;
            var reckoned = FloorPrestige.Of(floor, def);
            if (reckoned == floor.LastReachedPrestige)
                continue;
            Log.Warning(
                $"{id}: reckoned again from its rooms, which the load changed, its prestige is {reckoned}, not {floor.LastReachedPrestige}"
            );
            floor.LastReachedPrestige = reckoned;
        }
    }

    private void ApplyMigration(UserState state)
    {
        var version = _buildInfo.BundleVersion;
        if (version == state.LastMigrationBundleVersion && version != BuildInfo.Unknown)
            return;

        state.LastMigrationBundleVersion = version;
        ApplyPromotionMigration(state);
    }

    // Promotions used to belong to the profile; now each floor has its own. Each change is a warning, as the load's
    // are; with nothing to change, it says nothing.
    private static void ApplyPromotionMigration(UserState state)
    {
        foreach (var (id, floor) in state.Floors.Map)
        {
            if (floor.Promotion is not null)
                continue;
            floor.Promotion = new PromotionState();
            Log.Warning(SavedStateChange.Added($"Floors.Map.{id}.Promotion").Said);
        }

        if (state.Promotions is not { ActivePromotionId: { Length: > 0 } activeId })
            return;

        state.Floors.Current.Promotion = state.Promotions.Map[activeId].Copy();
        state.Promotions.ActivePromotionId = "";
        Log.Warning(
            $"Promotions.ActivePromotionId is {activeId}, run for the whole school by an earlier build; it becomes Floors.Map.{state.Floors.Id}.Promotion"
        );
    }
}
