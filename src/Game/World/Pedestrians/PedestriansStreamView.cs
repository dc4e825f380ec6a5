using Game.Ui.Foundation.MainScreen;
using Game.World.Characters;

namespace Game.World.Pedestrians;

/// <summary>Owns the passers-by: their routes, their pool and their step each frame.</summary>
public sealed class PedestriansStreamView(
    PedestriansStreamRoute[] routes,
    PedestriansStreamRoute[] infectedRoutes,
    PedestriansStreamRoute tutorialInfectedRoute
) : Component, IDisposable
{
    private const string PoolName = "Pedestrians";

    [Inject]
    private readonly FloorService _floorService = null!;

    [Inject]
    private readonly ResourceService _resource = null!;

    private readonly PedestriansStreamRoute[] _routes = routes;
    private readonly PedestriansStreamRoute[] _infectedRoutes = infectedRoutes;
    private readonly PedestriansStreamRoute _tutorialInfectedRoute = tutorialInfectedRoute;
    private readonly List<Pedestrian> _pedestrians = [];
    private SceneObjectsPool<Character>? _pool;
    private ScreenGame? _screenGame;

    /// <summary>One for each stream of the floor's definition, in its order.</summary>
    public IReadOnlyList<PedestriansStreamRoute> Routes => _routes;
    public IReadOnlyList<PedestriansStreamRoute> InfectedRoutes => _infectedRoutes;
    public PedestriansStreamRoute TutorialInfectedRoute => _tutorialInfectedRoute;
    public IReadOnlyList<Pedestrian> Pedestrians => _pedestrians;

    public static Node Create(
        PedestriansStreamRoute[] routes,
        PedestriansStreamRoute[] infectedRoutes,
        PedestriansStreamRoute tutorialRoute
    ) =>
        new Node("PedestriansStream")
            .With(routes.Concat(infectedRoutes).Append(tutorialRoute).Select(route => route.Node))
            .With(new PedestriansStreamView(routes, infectedRoutes, tutorialRoute));

    public Pedestrian SpawnPedestrian(PedestriansStreamRoute route, Action<IPoolable>? onDispose = null)
    {
        var pedestrian = (Pedestrian)_pool!.GetItem().Item;
        pedestrian.SetGrade(_floorService.Def.Students.GradesOrder[0]);
        pedestrian.Node.SetParent(Node);
        _pedestrians.Add(pedestrian);
        pedestrian.Spawn(route.PivotWaypoints[0].Position);
        if (onDispose is not null)
            pedestrian.OnDispose += NotifyOnce;
        return pedestrian;

        // The figure is used again, for walks that are none of this caller's business.
        void NotifyOnce(IPoolable disposed)
        {
            disposed.OnDispose -= NotifyOnce;
            onDispose(disposed);
        }
    }

    public void DisposePedestrian(Pedestrian pedestrian)
    {
        if (_pedestrians.Remove(pedestrian))
            pedestrian.Dispose();
    }

    public void PlayCurrencyRewardEffect(Vector3 srcPos, string currencyId) =>
        (_screenGame ??= DependencyScope.Game.Resolve<ScreenGame>()).PlayCurrencyRewardEffect(
            srcPos + Vector3.UnitY,
            false,
            currencyId
        );

    public void Dispose()
    {
        while (_pedestrians.Count > 0)
            DisposePedestrian(_pedestrians[^1]);
    }

    protected override void OnCreate()
    {
        DependencyScope.Game.Inject(this);
        var template = _resource.LoadResourcePreloaded<Template>(ResourceMap.Cat_Pedestrian);
        _pool = PoolsUtility.CreateDefaultStudentPool(
            new ScenePoolSettings { Context = template, Root = Node },
            PoolName
        );
    }

    protected override void OnUpdate() => Character.TickAll(_pedestrians);

    protected override void OnDestroy()
    {
        Dispose();
        if (_pool is not null)
            PoolsUtility.DestroyPool(PoolName);
    }
}
