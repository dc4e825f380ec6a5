using Game.World.Characters;

namespace Game.World.Pedestrians;

public sealed class Pedestrian : Character
{
    public const float WalkSpeed = 2.35f;

    private const float InfectedSpeed = 1.3f;
    private const float CelebrationSeconds = 1.6f;

    private readonly Infection _infection = Infection.Create();
    private Action<Pedestrian>? _onRouteEnd;
    private bool _allowLoopedMovement;

    public Infection Infection => _infection;
    public PedestriansStreamRoute? Route { get; private set; }

    /// <summary>The waypoint it is walking to.</summary>
    public int WaypointIndex { get; private set; }
    public bool Infected { get; private set; }

    public override void Spawn(Vector3 position)
    {
        base.Spawn(position);
        Infection.Disable();
    }

    public void StartMovement(
        PedestriansStreamRoute route,
        int waypointIndex,
        Action<Pedestrian>? onRouteEnd,
        bool allowLoopedMovement = false
    )
    {
        (Route, _onRouteEnd, _allowLoopedMovement) = (route, onRouteEnd, allowLoopedMovement);
        MoveToWaypoint(route, waypointIndex);
    }

    public void SetInfection(string infectionId, Action<string, Pedestrian> onClick)
    {
        Infected = true;
        _movementController.Agent.Speed = InfectedSpeed;
        SetMood(Mood.Infected);
        PlayWalkAnimation();
        Infection.Set(infectionId, HandleCured);

        void HandleCured()
        {
            Infected = false;
            onClick(infectionId, this);
            // Cured on its last leg, it has already gone back to the pool.
            if (Route is null)
                return;
            _movementController.Pause(true);
            PlayAnimation(AnimationClipName.LevelUp);
            _processAggregator.FireAfterDelay(WalkOn, CelebrationSeconds);
        }
    }

    /// <summary>Stops pacing, and leaves by the rest of the route.</summary>
    public void Cure()
    {
        _allowLoopedMovement = false;
        if (Route is not null)
            MoveToNextWaypoint(Route);
    }

    protected override void PreDispose()
    {
        base.PreDispose();
        Infection.Dispose();
        ResumeAtFullSpeed();
        (Route, _onRouteEnd, Infected) = (null, null, false);
    }

    [Asset(ResourceMap.Pedestrian)]
    [Asset(ResourceMap.Cat_Pedestrian)]
    private static Node Layout()
    {
        var pedestrian = new Pedestrian();
        return pedestrian.BuildFigure(WalkSpeed).With(pedestrian.Infection.Node);
    }

    private void MoveToNextWaypoint(PedestriansStreamRoute route)
    {
        var turnsBack = _allowLoopedMovement && WaypointIndex == route.StartLoopWaypointIndex + 1;
        MoveToWaypoint(route, turnsBack ? route.StartLoopWaypointIndex : WaypointIndex + 1);
    }

    private void MoveToWaypoint(PedestriansStreamRoute route, int index)
    {
        WaypointIndex = index;
        if (index >= 0 && index < route.PivotWaypoints.Count)
            MoveToPosition(route.PivotWaypoints[index].Position, () => MoveToNextWaypoint(route));
        else
            _onRouteEnd?.Invoke(this);
    }

    private void WalkOn()
    {
        SetMood(Mood.Happy);
        ResumeAtFullSpeed();
        PlayWalkAnimation();
    }

    private void ResumeAtFullSpeed()
    {
        _movementController.Agent.Speed = WalkSpeed;
        _movementController.Pause(false);
    }
}
