/*
 * Builds the Manager objects from definitions and saved state, and passes cards, experience and
 * room assignments on to them. Initialize has to run once before the rest, as it fills Map, the
 * per-tier and sorted collections and the feature flags. A manager's place is stored only in its
 * own state, so lookups by room search Map. Changes to cards and places are written first and
 * announced through the GameEvents afterwards, so listeners such as ManagerAnalyticsHelper see the
 * finished result.
 */
using AppSystems.Localization;
using Game.Simulation.Core;
using Game.Simulation.Staffing;
using Game.Ui.Foundation.Features;

namespace Game.Progression.Managers;

/// <summary>Every manager of the game: their cards, their order in lists and their places in the rooms of any floor.</summary>
public sealed class ManagersController : GameDomainController
{
    [Inject]
    private readonly UnlockFeatureService _unlockFeatureService = null!;

    [Inject]
    private readonly LocalizationService _localization = null!;

    /// <summary>
    /// Both flags copy the service's answers: read in Initialize, then only ever turned on by
    /// HandleFeatureUnlocked.
    /// </summary>
    private bool _managersFeatureUnlocked;
    private bool _specializationFeatureUnlocked;

    public Dictionary<string, Manager> Map { get; } = [];
    public Dictionary<ManagerTier, List<Manager>> MapByTier { get; } = [];

    /// <summary>Every id, highest tier first.</summary>
    public List<string> SortedIds { get; } = [];
    public SortedList<string, Manager> UnlockedSortedMap { get; } = new(StringComparer.Ordinal);

    /// <summary>The manager, the room and the slot.</summary>
    public GameEvent<Manager, string, int> OnAddManagerToLocation { get; } = new();

    /// <summary>The manager, and the floor, room and slot that it left.</summary>
    public GameEvent<Manager, string, string, int> OnRemoveManagerFromLocation { get; } = new();
    public GameEvent<ManagerCardGetEventData> OnManagerCardsAdded { get; } = new();

    public ManagersState State => UserState.Managers;
    public bool IsManagersFeatureUnlocked => _managersFeatureUnlocked;
    /// <summary>
    /// The flags are stored but the last condition is asked live, so this can turn true with the
    /// first card.
    /// </summary>
    public bool SpecializationUnlocked =>
        _managersFeatureUnlocked && _specializationFeatureUnlocked && HasUnlockedManagers();

    public void Initialize()
    {
        foreach (var (id, def) in Defs.Managers.Map)
        {
            // Keeps a saved state and adds a blank one only where there is none; the Manager then
            // works on that same object.
            State.Map.TryAdd(id, new ManagerState());
            var manager = Map[id] = new Manager(
                id,
                def,
                Defs.Managers.Tiers[def.Tier],
                State.Map[id],
                _inventoryController
            );
            MapByTier.TryAdd(def.Tier, []);
            MapByTier[def.Tier].Add(manager);
            UpdateUnlockedSortedMap(manager);
        }

        // Needs every Manager to exist already, as the key takes the tier and SortingId from Map.
        // A second run would append all ids again.
        SortedIds.AddRange(
            Map.Keys.OrderBy(id => GetSortingKey(Map[id].Tier, Map[id].SortingId), StringComparer.Ordinal)
        );

        _managersFeatureUnlocked = _unlockFeatureService.CheckIsFeatureUnlocked(LockedFeatureTags.Managers);
        _specializationFeatureUnlocked = _unlockFeatureService.CheckIsFeatureUnlocked(
            LockedFeatureTags.ManagerSpecializations
        );
        _subscribeAggregator.ListenGameEvent(_unlockFeatureService.OnFeatureUnlocked, HandleFeatureUnlocked);
    }

    /// <summary>The caller frees the slot, and takes the manager out of its old one on this floor, first.</summary>
    public void AddManagerToLocation(string managerId, string floorId, string locationId, int slotIndex)
    {
        var manager = Map[managerId];
        if (!manager.Unlocked)
            throw new ArgumentNullException(null, $"Manager is not unlocked: {managerId}");
        // Any room on the same floor counts, not just this one. A place on another floor passes,
        // and SetLocation overwrites it without a removal event.
        if (manager.FloorId == floorId && manager.HasLocation)
            throw new ArgumentNullException(null, $"Manager {managerId} is already in location {locationId}");

        manager.SetLocation(locationId, floorId, slotIndex, _locationsController.IsMissionLocation(locationId));
        OnAddManagerToLocation.Invoke(manager, locationId, slotIndex);
    }

    public void RemoveManagerFromLocation(string floorId, string locationId, int slotIndex)
    {
        var manager =
            FindManager(floorId, locationId, slotIndex)
            ?? throw new ArgumentNullException(null, $"Location {locationId} don't have a manager!");
        // Blanks both ids, which makes HasLocation false. The event therefore takes the old place
        // from the arguments.
        manager.SetLocation("", "", 0, isMissionLocation: false);
        OnRemoveManagerFromLocation.Invoke(manager, floorId, locationId, slotIndex);
    }

    /// <summary>The first card unlocks the manager.</summary>
    public void AddManagerCards(string managerId, int amount, string placement)
    {
        var manager = Map[managerId];
        manager.State.Unlocked = true;
        manager.State.CardsCount += amount;
        UpdateUnlockedSortedMap(manager);
        OnManagerCardsAdded.Invoke(new ManagerCardGetEventData(managerId, amount, manager.CardsCount, placement));
    }

    /// <param name="locationExperience">By room of the current floor.</param>
    public void ApplyLocationExperience(IReadOnlyDictionary<string, GameInteger> locationExperience)
    {
        foreach (var manager in Map.Values.Where(manager => manager.HasLocation && manager.FloorId == _floorService.Id))
        {
            // Each manager in the room gets the full amount; it is not split between slots.
            if (locationExperience.GetValueOrDefault(manager.LocationId) is var amount && amount != GameInteger.Zero)
                manager.AddExperience(amount);
        }
    }

    public Manager? GetManagerByLocationId(string locationId, int slotIndex = 0) =>
        FindManager(_floorService.Id, locationId, slotIndex);

    /// <summary>
    /// A learning room has a single slot, so slotIndex matters only for missions, where it must lie
    /// within ManagerSlots. An id in neither map gives null.
    /// </summary>
    public IManagerSlotController? GetManagerLocationSlot(string locationId, int slotIndex) =>
        _locationsController.LearningLocationsMap.TryGetValue(locationId, out var room)
            ? room.ManagerSlot
            : _locationsController.Missions.Map.GetValueOrDefault(locationId)?.ManagerSlots[slotIndex];

    /// <summary>-1 for a manager without a place.</summary>
    public int GetManagerLocationSlotIndex(string managerId) =>
        Map[managerId] is { HasLocation: true } manager ? manager.LocationSlotIndex : -1;

    public bool HasUnlockedManagers() => UnlockedSortedMap.Count > 0;

    public bool HasUnlockedManager(string managerId) => Map.GetValueOrDefault(managerId) is { Unlocked: true };

    // These two are asked at every change of the wallet, hence the plain loops.
    public bool HasManagerAvailableForUpgrade()
    {
        foreach (var manager in Map.Values)
        {
            if (manager.Unlocked && manager.CanBeUpgraded())
                return true;
        }

        return false;
    }

    public bool HasManagerWithoutLocation(SpecializationType specializationType)
    {
        foreach (var manager in Map.Values)
        {
            // The specialization is a set of flags, and one in common is enough: a manager with 1
            // | 4 matches a query of 4.
            if (manager is { Unlocked: true, HasLocation: false } && (manager.Specialization & specializationType) != 0)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Asks for the room's kind now, whereas Manager.IsInMissionLocation keeps the answer from when
    /// the manager was placed.
    /// </summary>
    public bool IsManagerInMissionLocation(Manager manager) =>
        manager.HasLocation && _locationsController.IsMissionLocation(manager.LocationId);

    /// <summary>
    /// Mission rooms are looked up on the current floor, and a running mission replaces the room's
    /// name.
    /// </summary>
    public string GetManagerLocationName(Manager manager) =>
        _floorService.Def.Locations.MissionLocations.Map.TryGetValue(manager.LocationId, out var room)
            ? _localization.GetLabel(manager.IsOnMission ? "Mission" : room.NameLabel)
            : _locationsController.GetLocationName(manager.LocationId);

    /// <summary>
    /// Scans every manager, so there is no second index by room to keep in step; gives null when
    /// nobody holds the slot.
    /// </summary>
    private Manager? FindManager(string floorId, string locationId, int slotIndex) =>
        Map.Values.FirstOrDefault(manager =>
            manager.FloorId == floorId && manager.LocationId == locationId && manager.LocationSlotIndex == slotIndex
        );

    private void HandleFeatureUnlocked(LockedFeatureTags feature)
    {
        _managersFeatureUnlocked |= feature == LockedFeatureTags.Managers;
        _specializationFeatureUnlocked |= feature == LockedFeatureTags.ManagerSpecializations;
    }

    /// <summary>
    /// The tier is subtracted so that a higher one sorts first: among 3 tiers, 2 gives a key
    /// starting with 1_ and 0 one starting with 3_. SortingId keeps the keys unique within a tier.
    /// </summary>
    private string GetSortingKey(ManagerTier tier, int id) => $"{Defs.Managers.Tiers.Count - (int)tier}_{id}";

    private void UpdateUnlockedSortedMap(Manager manager)
    {
        // Assigning through the indexer lets this run at each grant; Add would throw the second
        // time for the same key.
        if (manager.Unlocked)
            UnlockedSortedMap[GetSortingKey(manager.Tier, manager.SortingId)] = manager;
    }
}
