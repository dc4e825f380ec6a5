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
        _stateHolder.LoadState();
        var state = _stateHolder.State;
        var defs = _definitionsHolder.Defs;
        SavedStateRules.AddMissingRecords(state);
        FloorStateFactory.AddMissingFloors(state, defs);
        _stateHolder.ChangesOnLoad = SavedStateRules.BringWithinData(state, defs);

        if (FloorService.HasNoCurrentFloor(state))
        {
            state.Profile.FirstSessionDate = WallClock.UtcNow;
            _floorService.ChangeFloor(defs.CommonSettings.FloorsOrder[0], loadToFloor: false);
        }
        else
        {
            _floorService.SyncState();
        }

        // No room exists yet, so recalculating the floor here would lower its saved prestige.
        DependencyScope.Game.Resolve<PrestigeController>().CalculateTotalPrestige();
    }

    private void ApplyMigration(UserState state)
    {
        var version = _buildInfo.BundleVersion;
        if (version == state.LastMigrationBundleVersion && version != BuildInfo.Unknown)
            return;

        state.LastMigrationBundleVersion = version;
        ApplyPromotionMigration(state);
    }

    // Promotions used to belong to the profile; now each floor has its own.
    private static void ApplyPromotionMigration(UserState state)
    {
        foreach (var floor in state.Floors.Map.Values)
            floor.Promotion ??= new PromotionState();

        if (state.Promotions is not { ActivePromotionId: { Length: > 0 } activeId })
            return;

        state.Floors.Current.Promotion = state.Promotions.Map[activeId].Copy();
        state.Promotions.ActivePromotionId = "";
    }
}
