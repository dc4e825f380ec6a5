/*
 * Builds the floor at start and keeps its rooms running. Initialize creates a controller for each
 * room that is not ignored, binds it to its scene view, initializes rooms, views and missions in
 * that order, opens the rooms that come for free, and then registers the ticking coroutine. Later,
 * a purchased room calls UnlockNecessaryLocations to carry the opening further along the route.
 * The camera methods find their target through the two view maps, so they depend on Initialize
 * having filled them.
 */
using Game.Simulation.Catering;
using Game.Simulation.Core;
using Game.Simulation.Desks;
using Game.Simulation.Dormitory;
using Game.Simulation.Enrollment;
using Game.Simulation.Exams;
using Game.Simulation.Learning;
using Game.Simulation.Locations;
using Game.World.Cameras;
using Game.World.Missions;
using Game.World.Rooms;

namespace Game.Simulation.Map;

/// <summary>Builds the floor's rooms, binds them to their scene views and ticks them.</summary>
public sealed class MapController : GameDomainController
{
    private const float CameraMoveSeconds = 1.2f;

    [Inject]
    private readonly CameraController _cameraController = null!;

    [Inject]
    private readonly StudentsStreamController _studentsStreamController = null!;

    public Dictionary<string, LocationViewBase> ViewsMap { get; } = [];
    public Dictionary<string, MissionLocationView> MissionViewsMap { get; } = [];

    private LocationsDef Rooms => _floorService.Def.Locations;

    public void Initialize()
    {
        AssignControllersToViews();
        _processAggregator.RegisterCoroutine(UpdateLocations(), 0);
    }

    /// <summary>Opens, free of charge, the rooms that come with the one before them, from the given room on.</summary>
    public void UnlockNecessaryLocations(string prevLocation)
    {
        var ids = Rooms.Route.LocationsOrder.Select(stop => stop.LocationId);
        // An empty id starts at the beginning of the route; otherwise the walk starts just after
        // the given room. An id that is not on the route skips everything, and nothing opens.
        if (prevLocation != "")
            ids = ids.SkipWhile(id => id != prevLocation).Skip(1);

        var prevIsUnlocked = true;
        // Each room passes on whether it is open. If A is bought, B and D unlock with the previous
        // room and C does not, then B opens, C stays closed and so does D. Independent-slot rooms
        // are treated as if the room before them were open, so the loop cannot stop at the first
        // closed one. Route stops without a controller are dropped.
        foreach (var room in ids.Select(_locationsController.GetLocationControllerById).OfType<LocationController>())
            prevIsUnlocked = ProcessAutoBuy(room, prevIsUnlocked || room is IndependentSlotsLocationController);
    }

    public void GenerateInitialCrowd() =>
        new InitialCrowd(_locationsController, _routeController, _studentsStreamController).Generate();

    public void MoveCameraForUi(Vector3 position, float cameraSize, float duration) =>
        _cameraController.ScrollTo(position, cameraSize, duration, null);

    public void MoveCameraToLocationForUi(string locationId)
    {
        // An id without a view leaves the camera where it is.
        if (GetLocationPivotSettings(locationId) is { } pivots)
            MoveCameraForUi(pivots.PivotCameraTargetForUi.Position, pivots.CameraAutoAlignOrthoSize, CameraMoveSeconds);
    }

    public void MoveCameraToLocationVisualCenter(ILocationPivotSettings view) =>
        MoveCameraForUi(view.PivotVisualCenter.Position, view.CameraAutoAlignOrthoSize, CameraMoveSeconds);

    /// <summary>
    /// Works for rooms in ViewsMap; a mission room's id throws here, while the overload with a size
    /// and duration also finds mission views.
    /// </summary>
    public void MoveCameraToLocationVisualCenter(string locationId) =>
        MoveCameraToLocationVisualCenter(ViewsMap[locationId]);

    public void MoveCameraToLocationVisualCenter(string locationId, float orthoSize, float duration)
    {
        if (GetLocationPivotSettings(locationId) is { } pivots)
            MoveCameraForUi(pivots.PivotVisualCenter.Position, orthoSize, duration);
    }

    public ILocationPivotSettings? GetLocationPivotSettings(string locationId) =>
        ViewsMap.TryGetValue(locationId, out var view) ? view : MissionViewsMap.GetValueOrDefault(locationId);

    public void ZoomCameraToSize(float orthographicSize, float duration) =>
        _cameraController.ZoomTo(orthographicSize, duration);

    /// <returns>Whether the room is open now.</returns>
    private static bool ProcessAutoBuy(LocationController room, bool prevIsUnlocked)
    {
        if (!room.IsObtained && prevIsUnlocked && room.Def.UnlocksWithPrevious)
            room.BuyProcessor.Obtain();
        // Read after the possible opening, so a room opened just now lets the next one open in the
        // same pass.
        return room.IsObtained;
    }

    private void AssignControllersToViews()
    {
        // Takes active views alone, and two of them with the same room id make ToDictionary throw.
        var views = Stage
            .FindAll<LocationViewBase>(includeInactive: false)
            .ToDictionary(view => view.RelatedLocationId);
        // The order of these calls becomes the order of Locations, and so the order in which rooms
        // are initialized and ticked.
        Create(Rooms.DormitoryLocations.Map, (id, def) => new DormitoryLocationController(id, def));
        Create(Rooms.IndependentSlotsLocations.Map, (id, def) => new IndependentSlotsLocationController(id, def));
        Create(Rooms.LearningLocations.Map, (id, def) => new LearningLocationController(id, def));
        Create(Rooms.CanteenLocations.Map, (id, def) => new CanteenLocationController(id, def));
        Create(Rooms.VendingMachineLocations.Map, (id, def) => new VendingMachineLocationController(id, def));
        Create(Rooms.ExamLocations.Map, (id, def) => new ExamLocationController(id, def));

        // Waits until all rooms exist, because an opening condition may point to a room created
        // later. The views follow, so they meet initialized rooms.
        foreach (var room in _locationsController.Locations)
            room.Initialize();
        foreach (var view in ViewsMap.Values)
            view.Initialize();

        InitializeMissions();
        // An empty id also covers a fresh game, where a first room marked to unlock with the
        // previous one opens with nothing bought.
        UnlockNecessaryLocations("");

        void Create<TDef>(Dictionary<string, TDef> defs, Func<string, TDef, LocationController> construct)
            where TDef : LocationDef
        {
            foreach (var (id, def) in defs.Where(pair => !pair.Value.IsIgnored))
            {
                var room = construct(id, def);
                _locationsController.AddLocation(room);
                // A room that is not ignored must have an active view in the scene, otherwise this
                // lookup throws.
                views[id].SetController(room);
                ViewsMap.Add(id, views[id]);
            }
        }
    }

    private void InitializeMissions()
    {
        var defs = Rooms.MissionLocations;
        // Leaves before the call center is looked up, so a floor without missions needs no such
        // exam room.
        if (defs.Map.Count == 0)
            return;

        var missions = _locationsController.Missions;
        missions.Initialize(
            defs,
            _floorService.State.Locations,
            _locationsController.ExamLocationMap[defs.CallCenterLocationId]
        );
        // Mission views are bound even while inactive, unlike the room views above.
        foreach (var view in Stage.FindAll<MissionLocationView>(includeInactive: true))
        {
            MissionViewsMap.Add(view.RelatedLocationId, view);
            view.Initialize(missions.Map[view.RelatedLocationId]);
        }
    }

    private IEnumerator UpdateLocations()
    {
        var rooms = _locationsController.Locations;
        while (true)
        {
            // Runs one pass per resume of the coroutine. Going by index tolerates a room being
            // added during a tick, where a foreach over the list would throw.
            for (var i = 0; i < rooms.Count; i++)
                rooms[i].Tick(Time.Delta);
            yield return null;
        }
    }
}
