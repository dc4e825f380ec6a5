using Engine.Animation;
using Engine.Navigation;
using Game.World.Characters;

namespace Game.World.Pets;

/// <summary>An animal that wanders from one of its waypoints to another, and rests at each facing the way it points.</summary>
public class PetBase(Animator animator, NavMeshAgent agent, IReadOnlyList<Node> pivotWaypoints) : Component
{
    public const string StateKey = "State";
    public const int WalkState = 5;

    private const float SetOffSeconds = .25f;
    private const float SettleSeconds = 1.5f;

    [Inject]
    private readonly ProcessAggregator _processAggregator = null!;

    private readonly IReadOnlyList<Node> _pivotWaypoints = pivotWaypoints;
    private readonly NavMeshMovementController _movementController = new(agent);
    private readonly List<Node> _availableWaypoints = new(3);
    private Node? _currentWaypoint;

    public Node? CurrentWaypoint => _currentWaypoint;

    protected Animator Animator => animator;
    protected virtual float RestSeconds => Rng.Range(0f, 1f);

    public void Tick(float deltaTime) => _movementController.Tick(deltaTime);

    protected override void OnCreate()
    {
        DependencyScope.Game.Inject(this);
        JoinScene();
    }

    protected override void OnDestroy()
    {
        _processAggregator.Uninit();
        Tween.KillAll(Node);
    }

    protected virtual void JoinScene() => MoveToRandomPosition();

    protected virtual void PlayWalk() => animator.SetInteger(StateKey, WalkState);

    protected virtual void PlayRest() { }

    /// <summary>With no other waypoint to go to, it stays where it is.</summary>
    protected void MoveToRandomPosition()
    {
        _availableWaypoints.Clear();
        _availableWaypoints.AddRange(_pivotWaypoints.Where(waypoint => waypoint != CurrentWaypoint));
        if (_availableWaypoints.Count == 0)
            return;
        _currentWaypoint = Rng.Pick(_availableWaypoints);
        _processAggregator.RegisterCoroutine(Walk(_currentWaypoint));
    }

    private IEnumerator Walk(Node waypoint)
    {
        var way = (waypoint.Position - Node.Position) with { Y = 0 };
        if (way != Vector3.Zero)
            Node.TweenRotation(Maths.LookRotation(way), SetOffSeconds);
        yield return new CoroutineSystemWaitForSeconds(SetOffSeconds);
        PlayWalk();
        _movementController.MoveToTarget(waypoint.Position, () => _processAggregator.RegisterCoroutine(Rest(waypoint)));
    }

    private IEnumerator Rest(Node waypoint)
    {
        PlayRest();
        Node.TweenRotation(waypoint.Rotation, SettleSeconds);
        yield return new CoroutineSystemWaitForSeconds(SettleSeconds + RestSeconds);
        MoveToRandomPosition();
    }
}
