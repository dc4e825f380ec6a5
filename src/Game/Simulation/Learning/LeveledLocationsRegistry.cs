using Game.Simulation.Economy;
using Game.Simulation.Locations;

namespace Game.Simulation.Learning;

/// <summary>Edits the saved state of the learning rooms, or of the exam rooms, and announces each change.</summary>
public abstract class LeveledLocationsRegistry
{
    [Inject]
    protected readonly PrestigeController _prestige = null!;

    [Inject]
    protected readonly FloorService _floorService = null!;

    protected LeveledLocationsRegistry() => DependencyScope.Game.Inject(this);

    /// <summary>The room id and the index of the new place.</summary>
    public GameEvent<string, int> OnSlotPurchased { get; } = new();

    /// <summary>The room id, its new level index and its grade index.</summary>
    public GameEvent<string, int, int> OnLocationUpgraded { get; } = new();

    /// <summary>The room id and its new speed level index.</summary>
    public GameEvent<string, int> OnLocationProcessingDurationChanged { get; } = new();

    /// <summary>The room id and the index of the bonus.</summary>
    public GameEvent<string, int> OnLocationBonusPurchased { get; } = new();

    protected abstract Dictionary<string, LearningLocationState> States { get; }

    public bool HasLocation(string id) => States.ContainsKey(id);

    public int GetSlotsAmount(string id) => States[id].SlotsCount;

    public int GetLevel(string id) => States[id].LevelIndex;

    public List<int> GetPurchasedBonusIndexes(string id) => States[id].PurchasedBonusIndexes;

    public float GetLocationCapacity(string id) =>
        FindDef(id) is { } def ? def.Queue.GetMaxLength(_floorService.Def.Locations) + GetSlotsAmount(id) : 0f;

    public void AddSlot(string id)
    {
        OnSlotPurchased.Invoke(id, States[id].SlotsCount++);
        _prestige.RecalculateTotalPrestige();
    }

    public void UpgradeLocation(string id)
    {
        var levelIndex = ++States[id].LevelIndex;
        OnLocationUpgraded.Invoke(id, levelIndex, GetGradeIndex(id));
        _prestige.RecalculateTotalPrestige();
    }

    public void UpgradeProcessingDuration(string id)
    {
        OnLocationProcessingDurationChanged.Invoke(id, ++States[id].LearningDurationIndex);
        _prestige.RecalculateTotalPrestige();
    }

    public void AddBonus(string id, int bonusIndex)
    {
        GetPurchasedBonusIndexes(id).Add(bonusIndex);
        OnLocationBonusPurchased.Invoke(id, bonusIndex);
    }

    protected abstract LearningLocationDef? FindDef(string id);

    protected abstract int GetGradeIndex(string id);
}
