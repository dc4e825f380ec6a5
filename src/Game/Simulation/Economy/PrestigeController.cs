/*
 * Recalculates the floor's prestige from its state, saves it as LastReachedPrestige, sums the
 * saved values of the floors and then raises PrestigeChanged. The order matters because the sum
 * reads the saved values. CalculateTotalPrestige can run alone, and then raises no event.
 */
using Game.Simulation.Purchases;

namespace Game.Simulation.Economy;

/// <summary>Adds up the prestige of what is bought on this floor, and of all floors together.</summary>
public sealed class PrestigeController
{
    [Inject]
    private readonly FloorService _floor = null!;

    [Inject]
    private readonly StateHolderService _stateHolder = null!;

    [Inject]
    private readonly DefinitionsHolderService _definitionsHolder = null!;

    [Inject]
    private readonly AnalyticsService _analyticsService = null!;

    public event Action? PrestigeChanged;

    public GameInteger FloorPrestige { get; private set; }
    public GameInteger TotalPrestige { get; private set; }

    public void RecalculateTotalPrestige()
    {
        FloorPrestige = Economy.FloorPrestige.Of(_floor.State, _floor.Def);
        _floor.State.LastReachedPrestige = FloorPrestige;
        CalculateTotalPrestige();
        PrestigeChanged?.Invoke();
    }

    public void CalculateTotalPrestige()
    {
        var old = TotalPrestige;
        TotalPrestige = _stateHolder.State.Floors.Map.Values.Total(floor => floor.LastReachedPrestige);
        // Without an earlier total there is no step to compare, so floors passed long ago are not
        // tracked again.
        if (old <= GameInteger.Zero)
            return;

        foreach (var (id, floor) in _definitionsHolder.Defs.Floors.Map)
        {
            // Tracks a threshold only when this step crosses it: 100 counts for 90 to 120, not for
            // 120 to 130.
            if (old < floor.MinTotalPrestigeToUnlock && floor.MinTotalPrestigeToUnlock <= TotalPrestige)
                _analyticsService.TrackLevel(id);
        }
    }
}
