/*
 * Keeps cars coming down one street. Create builds the node tree with its start and stop pivots;
 * OnCreate injects the services, makes a pool for each kind of car and starts the first one, after
 * which StartCar keeps scheduling itself. A car that ends its route comes back through Retire. The
 * component also passes the start of the sponsor car's animation and the end of a gift offer on to
 * the sponsor car.
 */
using Game.Progression.Sponsor;
using Game.World.Characters;

namespace Game.World.Traffic;

/// <summary>Sends cars of the defined kinds down the street, one after another.</summary>
public sealed class CarsStream : Component, IDisposable
{
    private const float LegSeconds = 10;

    [Inject]
    private readonly ResourceService _resource = null!;

    [Inject]
    private readonly ProcessAggregator _processAggregator = null!;

    [Inject]
    private readonly SubscribeAggregator _subscribeAggregator = null!;

    [Inject]
    private readonly DefinitionsHolderService _definitionsHolder = null!;

    [Inject]
    private readonly GiftController _giftController = null!;

    private readonly List<Car> _cars = [];
    private readonly Node _pivotStart;
    private readonly Node[] _pivotsFinish;
    private readonly SponsorCarView _sponsorCar;
    /// <summary>
    /// Runs parallel to _carsDef.Cars, so an index from KindOf picks the matching pool.
    /// </summary>
    private SceneObjectsPool<Car>[] _pools = [];
    private CarsDef _carsDef = null!;

    private CarsStream(Node pivotStart, Node[] pivotsFinish, SponsorCarView sponsorCar) =>
        (_pivotStart, _pivotsFinish, _sponsorCar) = (pivotStart, pivotsFinish, sponsorCar);

    public IReadOnlyList<Car> Cars => _cars;

    public static Node Create(Vector3 start, IEnumerable<Vector3> stops, SponsorCarView sponsorCar)
    {
        var stream = new CarsStream(
            new Node("Start").Placed(start),
            [.. stops.Select(at => new Node("Stop").Placed(at))],
            sponsorCar
        );
        return new Node("Traffic").With(stream).With(stream._pivotStart, sponsorCar.Node).With(stream._pivotsFinish);
    }

    /// <summary>The kind that a draw from 0 to 99 stands for. Weights that fall short of 100 leave the rest to the last.</summary>
    public static int KindOf(IReadOnlyList<CarDef> kinds, int draw)
    {
        var kind = 0;
        // With weights 50, 30 and 20, a draw of 65 passes the first, becomes 15 and stops at kind
        // 1. The last weight is not tested, so the result stays in range.
        while (kind < kinds.Count - 1 && draw >= kinds[kind].Probability)
            draw -= kinds[kind++].Probability;
        return kind;
    }

    /// <summary>Starts one car, and schedules the next.</summary>
    public void StartCar()
    {
        // The upper bound is excluded, which gives the 0 to 99 that KindOf expects; the longest
        // delay below gets its + 1 for the same reason.
        var car = _pools[KindOf(_carsDef.Cars, Rng.Range(0, 100))].GetItem().Item;
        car.Node.SetParent(Node);
        _cars.Add(car);
        // The pivots are read anew for each car, and Retire is handed over as the callback for the
        // end of the route.
        car.StartMovement(_pivotStart.Position, [.. _pivotsFinish.Select(pivot => pivot.Position)], LegSeconds, Retire);
        _processAggregator.FireAfterDelay(
            StartCar,
            Rng.Range(_carsDef.MinTimeBetweenCars, _carsDef.MaxTimeBetweenCars + 1)
        );
    }

    public void Dispose()
    {
        _subscribeAggregator.ClearSubscriptions();
        _processAggregator.Uninit();
        // Retire takes the car out of the list, so the loop ends when the list is empty; a foreach
        // would fail on the changing list.
        while (_cars.Count > 0)
            Retire(_cars[^1]);
    }

    protected override void OnCreate()
    {
        // Has to come first, as the injected fields used below are null until then.
        DependencyScope.Game.Inject(this);
        _carsDef = _definitionsHolder.Defs.Cars;
        _pools =
        [
            .. _carsDef.Cars.Select(
                (kind, i) => PoolsUtility.CreateSceneObjectPool<Car>(_resource, kind.PrefabId, $"Cars{i}", Node)
            ),
        ];
        _giftController.OnStartSponsorCarAnimation += HandlePlaySponsorCarAnimation;
        _giftController.OnEndGiftOffer += HandleGiftOfferEnd;
        // The removals must mirror the two subscriptions above: a handler left attached would keep
        // this component reachable from the controller.
        _subscribeAggregator.AddSubscription(
            _giftController,
            () =>
            {
                _giftController.OnStartSponsorCarAnimation -= HandlePlaySponsorCarAnimation;
                _giftController.OnEndGiftOffer -= HandleGiftOfferEnd;
            }
        );
        // Needs the definitions and the pools, so it comes last.
        StartCar();
    }

    protected override void OnDestroy()
    {
        // Cars still on the road are disposed while their pools are in place.
        Dispose();
        foreach (var pool in _pools)
            pool.Uninit();
    }

    private void HandlePlaySponsorCarAnimation() => _sponsorCar.PlayCarComingAnimation();

    private void HandleGiftOfferEnd() => _sponsorCar.PlayCarLeavingAnimation();

    private void Retire(Car car)
    {
        _cars.Remove(car);
        car.Dispose();
    }
}
