/*
 * Shows or hides scenery as rooms and dormitory blocks are bought, and works out which props and
 * outer walls may stand beside them. Init must run first, since it injects the services and
 * gathers the animals. UpdateLocation switches the scenery and only marks the overlaps as stale;
 * OnUpdate then recounts them once, however many locations changed since the last frame.
 */
using Game.Simulation.Locations;
using Game.World.Pets;

namespace Game.World.City;

/// <summary>Keeps the scenery in step with the rooms that have been bought, and walks the pets.</summary>
public sealed class CityView(
    IReadOnlyList<CityZone> cityZones,
    IReadOnlyList<DormitoryRelatedCityZone> dormitoryRelatedZones,
    IReadOnlyList<Node> rooms,
    IReadOnlyList<CityObjectsGroup> cityObjects,
    Node? pivotFirstManagerTutorialPoint
) : Component
{
    [Inject]
    private readonly LocationsController _locationsController = null!;

    [Inject]
    private readonly HardTutorialAggregator _hardTutorialAggregator = null!;

    private readonly IReadOnlyList<CityZone> _cityZones = cityZones;
    private readonly IReadOnlyList<DormitoryRelatedCityZone> _dormitoryRelatedZones = dormitoryRelatedZones;
    private readonly IReadOnlyList<Node> _rooms = rooms;
    private readonly IReadOnlyList<CityObjectsGroup> _cityObjects = cityObjects;
    private readonly Node? _pivotFirstManagerTutorialPoint = pivotFirstManagerTutorialPoint;
    private List<Pet> _pets = [];
    private List<PetBase> _fakePets = [];
    private List<IHasWorldBounds>? _cachedLocations;
    private bool _locationsChanged;

    public IReadOnlyList<CityZone> CityZones => _cityZones;
    public IReadOnlyList<DormitoryRelatedCityZone> DormitoryRelatedZones => _dormitoryRelatedZones;
    /// <summary>
    /// Gathered on the first read and kept, so anything added under the rooms later is not seen.
    /// City objects have bounds too and are taken out, as they would otherwise be counted as rooms
    /// overlapping themselves.
    /// </summary>
    public IReadOnlyList<IHasWorldBounds> Locations =>
        _cachedLocations ??= [
            .. _rooms.SelectMany(room => room.GetAllInChildren<IHasWorldBounds>()).Except(_cityObjects),
        ];

    public void Init()
    {
        DependencyScope.Game.Inject(this);
        _pets = Node.GetAllInChildren<Pet>();
        // A Pet is a PetBase as well, so without this filter it would be in both lists and walk
        // twice a frame.
        _fakePets = Node.GetAllInChildren<PetBase>().FindAll(animal => animal is not Pet);
        foreach (var pet in _pets)
            pet.Init();
        if (_pivotFirstManagerTutorialPoint is { } point)
            _hardTutorialAggregator.Bind(this, point, TutorialElements.FirstManagerTutorialPoint);
    }

    public void UpdateLocation(string locationId, bool bought)
    {
        foreach (var zone in CityZones.Where(zone => zone.RelatedLocationId == locationId))
            Show(zone.VelmoraLocations, bought);
        // Needs both the dormitory and this block to be bought; when bought is false the block is
        // not looked up at all.
        foreach (var zone in DormitoryRelatedZones.Where(zone => zone.DormitoryLocationId == locationId))
            Show(
                zone.VelmoraLocations,
                bought && _locationsController.DormitoryLocationsMap[locationId].Blocks[zone.BlockIndex].IsObtained
            );
    }

    public void UpdateCityObjects()
    {
        // Counts the active rooms that overlap each group. A prop stands at 0 and goes at 1 or
        // more. An outer wall stands at 1, and is hidden at 0, where there is no room to close
        // off, and at 2, where it would part two rooms.
        foreach (var group in _cityObjects)
            group.Active =
                Locations.Count(room => room.Active && room.WorldBounds.Intersects(group.WorldBounds))
                == (group.IsOuterWall ? 1 : 0);
    }

    protected override void OnUpdate()
    {
        _pets.ForEach(Walk);
        _fakePets.ForEach(Walk);
        if (!_locationsChanged)
            return;
        _locationsChanged = false;
        UpdateCityObjects();
    }

    private static void Walk(PetBase animal) => animal.Tick(Time.Delta);

    private void Show(Node[] scenery, bool shown)
    {
        foreach (var node in scenery)
            node.SetActive(shown);
        _locationsChanged = true;
    }
}
