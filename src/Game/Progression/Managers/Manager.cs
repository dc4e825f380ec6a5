/*
 * Wraps one manager's saved state and definitions, and holds the rules for levels and grades.
 * Level, grade, cards and place live in the ManagerState passed in, so a change goes straight to
 * the object that ManagersController keeps in its state map. AddExperience raises the level within
 * the grade's cap, and Upgrade pays cards and currency for the next grade. SetLocation only
 * records a place; ManagersController does the checks and sends the events.
 */
using Game.Progression.Wallet;

namespace Game.Progression.Managers;

/// <summary>A collectable character. Experience raises its level up to the grade's limit; cards buy the next grade.</summary>
public sealed class Manager(
    string id,
    ManagerDef def,
    ManagerTierDef tierDef,
    ManagerState state,
    InventoryController inventory
)
{
    /// <summary>
    /// Shared by all instances, so SortingId follows the order of construction; it is not part of
    /// the state.
    /// </summary>
    private static int _lastSortingId;

    public event Action? ExpAdded;
    public event Action<int>? LevelChanged;
    public event Action<int>? GradeChanged;

    public string Id => id;
    public ManagerDef Def => def;
    public ManagerTierDef TierDef => tierDef;
    public ManagerState State => state;
    public int SortingId { get; } = ++_lastSortingId;

    public ManagerTier Tier => def.Tier;
    public SpecializationType Specialization => def.Specialization;
    public bool Unlocked => state.Unlocked;
    public int CardsCount => state.CardsCount;
    public GameInteger Experience => state.Experience;

    public int LevelIndex => state.LevelIndex;
    public int GradeIndex => state.GradeIndex;
    public ManagerLevelDef LevelDef => tierDef.Levels[LevelIndex];
    public ManagerGradeDef GradeDef => tierDef.Grades[GradeIndex];
    public GameInteger CurrentLevelMaxExperience => LevelDef.RequiredExperience;
    public int CurrentMaxLevelIndex => GradeDef.MaxLevelIndex;
    public int MaxGradeIndex => tierDef.Grades.Count - 1;
    public bool IsMaxGrade => GradeIndex >= MaxGradeIndex;

    public string FloorId => state.FloorId ?? "";
    public string LocationId => state.LocationId ?? "";
    public int LocationSlotIndex => state.LocationSlotIndex;
    /// <summary>
    /// An empty id means no place, and a null in the state reads as empty.
    /// </summary>
    public bool HasLocation => LocationId.Length > 0;
    public bool IsInMissionLocation => state.IsInMissionLocation;
    public bool IsOnMission => state.IsOnActiveMission;

    public void AddExperience(GameInteger value)
    {
        var experience = Experience + value;
        // With 100 needed at this level and 150 at the next, 80 plus 130 makes 210: one level up,
        // 110 left over. At the grade's last level the loop stops whatever the amount.
        while (experience >= CurrentLevelMaxExperience && LevelIndex < CurrentMaxLevelIndex)
        {
            experience -= CurrentLevelMaxExperience;
            state.LevelIndex++;
            LevelChanged?.Invoke(LevelIndex);
        }

        // At the grade's cap the surplus is dropped. A bar that was already full gives the same
        // number again, so nothing is stored or raised.
        experience = GameInteger.Min(experience, CurrentLevelMaxExperience);
        if (experience == Experience)
            return;
        state.Experience = experience;
        ExpAdded?.Invoke();
    }

    public bool CanBeUpgraded() => UpgradeObstacle() is null;

    /// <param name="onSuccess">Told the currency and the amount paid.</param>
    public bool Upgrade(Action<string, GameInteger>? onSuccess = null)
    {
        // Callers ask CanBeUpgraded first; a refusal here is an exception, never false.
        if (UpgradeObstacle() is { } obstacle)
            throw new ArgumentException(obstacle);

        // Fetched before GradeIndex moves, since the next grade is counted from the current one.
        var grade = GetNextGradeDef();
        state.CardsCount -= grade.RequiredCardsAmount;
        state.GradeIndex++;
        state.Experience = GameInteger.Zero;
        // Spent after the grade has moved, so code that asks CanBeUpgraded when the wallet changes
        // is answered for the new grade.
        inventory.Spend(CurrencyIds.Manager, grade.Price);
        GradeChanged?.Invoke(GradeIndex);
        onSuccess?.Invoke(CurrencyIds.Manager, grade.Price);
        return true;
    }

    /// <summary>The current grade, when it is the last.</summary>
    public ManagerGradeDef GetNextGradeDef() => IsMaxGrade ? GradeDef : tierDef.Grades[GradeIndex + 1];

    /// <summary>The first level that the next grade opens.</summary>
    public int GetNextGradeLevelIndex() => IsMaxGrade ? LevelIndex : CurrentMaxLevelIndex + 1;

    public float GetLearningRewardDelta() => RewardDeltaAt(GradeDef);

    public float GetNextGradeLearningRewardDelta() => RewardDeltaAt(GetNextGradeDef());

    public void SetLocation(string locationId, string floorId, int slotIndex, bool isMissionLocation)
    {
        state.LocationId = locationId;
        state.FloorId = floorId;
        state.LocationSlotIndex = slotIndex;
        state.IsInMissionLocation = isMissionLocation;
    }

    public void SetOnActiveMission(bool onMission) => state.IsOnActiveMission = onMission;

    /// <summary>
    /// Level and grade ratios multiply: .2 and .5 give 1.2 * 1.5 - 1 = .8.
    /// </summary>
    private float RewardDeltaAt(ManagerGradeDef grade) =>
        (1 + LevelDef.LearningRewardRatio) * (1 + grade.LearningRewardRatio) - 1;

    /// <summary>
    /// Null means the upgrade may go ahead. At the last grade GetNextGradeDef returns the current
    /// one, so the first two tests use its figures, but the final line still refuses. Unlocked is
    /// left to the caller.
    /// </summary>
    private string? UpgradeObstacle()
    {
        var grade = GetNextGradeDef();
        if (!inventory.Has(CurrencyIds.Manager, grade.Price))
            return "Not enough money!";
        if (CardsCount < grade.RequiredCardsAmount)
            return "Not enough cards!";
        return IsMaxGrade ? "Max grade is already reached!" : null;
    }
}
