/*
 * Holds the rooms of the floor, in creation order and by id, with further maps for several kinds
 * of room. MapController creates the rooms and passes them to AddLocation, which files them and
 * forwards their purchase event as AnyLocationObtained. The Learning, Exam and IndependentSlots
 * registries are built over the typed maps, and place purchases in the first two are merged into
 * SlotBought. Lookups by id go either to the maps or to whichever registry knows the id.
 */
using AppSystems.Localization;
using Game.Simulation.Catering;
using Game.Simulation.Desks;
using Game.Simulation.Dormitory;
using Game.Simulation.Exams;
using Game.Simulation.Learning;
using Game.Simulation.Missions;

namespace Game.Simulation.Locations;

/// <summary>The registry of the current floor's rooms.</summary>
public sealed class LocationsController
{
    [Inject]
    private readonly LocalizationService _localization = null!;

    [Inject]
    private readonly FloorService _floorService = null!;
    /// <summary>
    /// Keeps the order in which rooms were added; MapController initializes and ticks them in that
    /// order.
    /// </summary>
    private readonly List<LocationController> _locations = [];

    public LocationsController()
    {
        // The maps are created by their property initializers before this body runs, but are still
        // empty; AddLocation fills them later.
        Learning = new LearningLocationsController(LearningLocationsMap);
        IndependentSlots = new IndependentSlotsLocationsController(IndependentSlotLocationsMap);
        Exam = new ExamLocationsController(ExamLocationMap);
        Learning.OnSlotPurchased.Subscribe(HandleLocationSlotsAmountChanged);
        Exam.OnSlotPurchased.Subscribe(HandleLocationSlotsAmountChanged);
    }

    public event Action? AnyLocationObtained;

    public GameEvent SlotBought { get; } = new();

    public IReadOnlyList<LocationController> Locations => _locations;
    public Dictionary<string, LocationController> LocationsMap { get; } = [];
    public Dictionary<string, IndependentSlotsLocationController> IndependentSlotLocationsMap { get; } = [];
    public Dictionary<string, LearningLocationController> LearningLocationsMap { get; } = [];
    public Dictionary<string, ExamLocationController> ExamLocationMap { get; } = [];
    public Dictionary<string, DormitoryLocationController> DormitoryLocationsMap { get; } = [];
    public Dictionary<string, CanteenLocationController> CanteenLocationsMap { get; } = [];

    public LearningLocationsController Learning { get; }
    public IndependentSlotsLocationsController IndependentSlots { get; }
    public ExamLocationsController Exam { get; }
    public MissionLocationsController Missions { get; } = new();

    private LocationsDef FloorLocations => _floorService.Def.Locations;

    /// <summary>
    /// Ids must be unique across all kinds of room, since a second Add with the same id throws.
    /// </summary>
    public void AddLocation(LocationController location)
    {
        location.BuyProcessor.Obtained += PropagateLocationObtained;
        _locations.Add(location);
        LocationsMap.Add(location.Id, location);
        // Files the room under its kind as well. A room that matches no case is found just through
        // Locations and LocationsMap.
        switch (location)
        {
            case IndependentSlotsLocationController room:
                IndependentSlotLocationsMap.Add(room.Id, room);
                break;
            case ExamLocationController room:
                ExamLocationMap.Add(room.Id, room);
                break;
            case LearningLocationController room:
                LearningLocationsMap.Add(room.Id, room);
                break;
            case DormitoryLocationController room:
                DormitoryLocationsMap.Add(room.Id, room);
                break;
            case CanteenLocationController room:
                CanteenLocationsMap.Add(room.Id, room);
                break;
        }
    }

    /// <summary>
    /// Returns null for an unknown id, unlike GetLocationDef and GetLocationName, which throw.
    /// </summary>
    public LocationController? GetLocationControllerById(string locationId) =>
        LocationsMap.GetValueOrDefault(locationId);

    public LocationDef GetLocationDef(string locationId) => LocationsMap[locationId].Def;

    public string GetLocationName(string locationId) =>
        _localization.GetLabel(GetLocationDef(locationId).NameLabel, true);

    /// <summary>
    /// Asks the floor definition and not LocationsMap, because mission rooms are kept by Missions
    /// and are not passed to AddLocation by MapController.
    /// </summary>
    public bool IsMissionLocation(string locationId) => FloorLocations.MissionLocations.Map.ContainsKey(locationId);

    /// <summary>
    /// Lists the owned rooms in route order, not in creation order. A route stop without a
    /// registered room throws here.
    /// </summary>
    public List<string> GetAvailableLocationIds() =>
        [
            .. FloorLocations
                .Route.LocationsOrder.Select(stop => stop.LocationId)
                .Where(id => LocationsMap[id].IsObtained),
        ];

    /// <summary>
    /// Gives the number of places from the first registry that knows the id. Rooms outside these
    /// three registries, such as dormitories, end in the exception.
    /// </summary>
    public int GetSlotsAmount(string locationId) =>
        Learning.HasLocation(locationId) ? Learning.GetSlotsAmount(locationId)
        : IndependentSlots.HasLocation(locationId) ? IndependentSlots.GetSlotsAmount(locationId)
        : Exam.HasLocation(locationId) ? Exam.GetSlotsAmount(locationId)
        : throw NoController(locationId);

    /// <summary>
    /// Independent-slot rooms are not asked here, so their ids throw although GetSlotsAmount
    /// accepts them.
    /// </summary>
    public List<int> GetPurchasedBonusIndexes(string locationId) =>
        Learning.HasLocation(locationId) ? Learning.GetPurchasedBonusIndexes(locationId)
        : Exam.HasLocation(locationId) ? Exam.GetPurchasedBonusIndexes(locationId)
        : throw NoController(locationId);

    public int GetDormitoriesSlotsCapacity() =>
        DormitoryLocationsMap.Values.Sum(dormitory => dormitory.GetSlotsCapacity());

    public int GetDormitoriesUsedSlotsAmount() =>
        DormitoryLocationsMap.Values.Sum(dormitory => dormitory.GetUsedSlotsAmount());

    /// <summary>
    /// Picks from the available learning and independent-slot rooms put together; exam rooms are
    /// not in the draw.
    /// </summary>
    public string GetAvailableRandomLocationId() =>
        Rng.Pick([.. Learning.GetAvailableLocations(), .. IndependentSlots.GetAvailableIndependentSlotsLocations()]);

    /// <summary>
    /// The answer can change as a room is upgraded, because the difficulty belongs to its current
    /// grade: 0 percent gives false, 5 percent gives true. An unknown id yields null and falls into
    /// the last case, which throws, as do rooms of other kinds.
    /// </summary>
    public bool CanStudentFailProcessingInLocation(string locationId) =>
        GetLocationControllerById(locationId) switch
        {
            LeveledLocationController room => room.LearningDef.Grades[room.GradeIndex].LearningDifficultyPercent > 0,
            IndependentSlotsLocationController => false,
            _ => throw new ArgumentNullException("LocationDef is null: " + locationId),
        };

    public void ChangeSlotProcessingState(string locationId, int slotIndex, TutorialSlotProcessingState state) =>
        LocationsMap[locationId].Slots[slotIndex].ChangeProcessingState(state);

    private static InvalidOperationException NoController(string locationId) =>
        new("Unable to get controller for location with id: " + locationId);

    private void PropagateLocationObtained() => AnyLocationObtained?.Invoke();

    /// <summary>
    /// Drops the room id and place index, as listeners of SlotBought learn just that some place was
    /// bought.
    /// </summary>
    private void HandleLocationSlotsAmountChanged(string locationId, int slotIndex) => SlotBought.Invoke();
}
