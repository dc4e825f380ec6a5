using Engine.Navigation;
using Game.Simulation.Core;
using Game.World.Tapping;

namespace Game.World.Pedestrians;

/// <summary>Keeps passers-by coming along each route of the street, and owns the rules of the infected ones.</summary>
public sealed class PedestriansStreamController : GameDomainController
{
    [Inject]
    private readonly UnlockFeatureService _unlockFeatureService = null!;

    [Inject]
    private readonly HardTutorialAggregator _hardTutorialAggregator = null!;

    private PedestriansDef _def = null!;
    private PedestriansStreamView _view = null!;
    private float[] _streamSpawnTimer = [];
    private bool _infectedPedestriansUnlocked;

    public InfectedController Infected { get; private set; } = null!;

    public void Initialize()
    {
        _def = _floorService.Def.Pedestrians;
        _view = Stage.Find<PedestriansStreamView>()!;
        _streamSpawnTimer = new float[_def.Streams.Count];
        _infectedPedestriansUnlocked = _unlockFeatureService.CheckIsFeatureUnlocked(
            LockedFeatureTags.InfectedPedestrians
        );
        Infected = new(
            _def,
            _floorService.State.InfectedPedestrians,
            _infectedPedestriansUnlocked,
            _floorService.Id,
            _view
        );
        _processAggregator.RegisterCoroutine(Run());
        _prestigeController.PrestigeChanged += HandlePrestigeChanged;
        _subscribeAggregator.ListenGameEvent(_unlockFeatureService.OnFeatureUnlocked, HandleFeatureUnlocked);
    }

    public void SpawnTutorialInfected()
    {
        if (Infected.SpawnInfectedPedestrian(_view.TutorialInfectedRoute) is { } walker)
            _hardTutorialAggregator.Bind<IWorldSpaceInteractive>(
                this,
                walker.Infection,
                TutorialElements.TutorialInfectedView,
                forceRebind: true
            );
    }

    protected override void OnDisposing()
    {
        _prestigeController.PrestigeChanged -= HandlePrestigeChanged;
        _hardTutorialAggregator.Unbind(this);
    }

    private IEnumerator Run()
    {
        SpawnInitialCrowd();
        while (true)
        {
            yield return null;
            UpdatePedestrianSpawnTimer();
            UpdateInfectedPedestrianSpawnTimer();
        }
    }

    private void UpdatePedestrianSpawnTimer()
    {
        for (var i = 0; i < _streamSpawnTimer.Length; i++)
        {
            _streamSpawnTimer[i] += Time.Delta;
            if (_streamSpawnTimer[i] < _def.Streams[i].PedestrianSpawnDelayInSec)
                continue;
            _streamSpawnTimer[i] = 0;
            _view.SpawnPedestrian(_view.Routes[i]).StartMovement(_view.Routes[i], 1, _view.DisposePedestrian);
        }
    }

    private void UpdateInfectedPedestrianSpawnTimer()
    {
        if (_infectedPedestriansUnlocked)
            Infected.UpdateTimer(Time.Delta);
    }

    /// <summary>Puts walkers where they would be had the streams been running for a while.</summary>
    private void SpawnInitialCrowd()
    {
        foreach (var (i, stream) in _def.Streams.Index())
        {
            if (stream.PedestrianSpawnDelayInSec > 0)
                SpawnCrowd(_view.Routes[i], stream.PedestrianSpawnDelayInSec * Pedestrian.WalkSpeed);
        }
    }

    private void SpawnCrowd(PedestriansStreamRoute route, float spacing)
    {
        var distance = spacing;
        for (var next = 1; next < route.PivotWaypoints.Count; next++)
        {
            var (from, to) = (route.PivotWaypoints[next - 1].Position, route.PivotWaypoints[next].Position);
            var length = Vector3.Distance(from, to);
            for (; distance <= length; distance += spacing)
            {
                if (!NavMesh.SamplePosition(Vector3.Lerp(from, to, distance / length), float.MaxValue, out var place))
                    throw new InvalidOperationException("Point is not found on navmesh!");
                var pedestrian = _view.SpawnPedestrian(route);
                pedestrian.Spawn(place);
                pedestrian.StartMovement(route, next, _view.DisposePedestrian);
            }
            distance -= length;
        }
    }

    private void HandleFeatureUnlocked(LockedFeatureTags feature) =>
        _infectedPedestriansUnlocked |= feature == LockedFeatureTags.InfectedPedestrians;

    private void HandlePrestigeChanged() => Infected.HandlePrestigeChanged(_prestigeController.FloorPrestige);
}
