/*
 * Keeps one target, steers the agent to it and checks on each Tick whether it is close enough.
 * MoveToTarget replaces a walk under way and tells its owner through the interrupt callback, while
 * Cancel drops it silently. Position and rotation pass through delegates that use the agent's node
 * unless a caller replaces them.
 */
using Engine.Navigation;
using Game.Simulation.Core;

namespace Game.World.Characters;

/// <summary>Sends an agent to one target at a time and reports its arrival from <see cref="Tick"/>, never sooner.</summary>
public sealed class NavMeshMovementController(NavMeshAgent agent, float targetReachThreshold = 0.1f) : ITick
{
    private const float RecoveryRadius = 3;

    private readonly NavMeshAgent _navMeshAgent = agent;
    private readonly float _targetReachThreshold = targetReachThreshold;
    private Func<Vector3> _positionGetter = () => agent.Node.Position;
    private Action<Quaternion> _rotationApplier = rotation => agent.Node.Rotation = rotation;
    private Action? _onMoveTargetReached;
    private Action? _onMoveInterrupted;
    private Vector3? _faceTarget;
    private Vector3 _target;

    public NavMeshAgent Agent => _navMeshAgent;
    public bool IsMoving { get; private set; }

    public void SetPositionGetter(Func<Vector3> getter) => _positionGetter = getter;

    public void SetRotationApplier(Action<Quaternion> applier) => _rotationApplier = applier;

    public void SetDestination(Vector3 target)
    {
        // Arrive leaves the old callbacks in their fields, so IsMoving decides whether they still
        // count: a walk that has finished is not reported as interrupted.
        var interrupted = IsMoving ? _onMoveInterrupted : null;
        (_onMoveInterrupted, _onMoveTargetReached) = (null, null);
        interrupted?.Invoke();
        _target = target;
        _navMeshAgent.SetDestination(target);
        // Arrive may have switched this off to hold a facing, so each new walk switches it on
        // again.
        _navMeshAgent.UpdateRotation = true;
        IsMoving = true;
    }

    public void MoveToTarget(Vector3 position, Action? onReached, Action? onMoveInterrupted = null)
    {
        // Has to come before the callbacks are stored, since it clears both fields and would
        // otherwise tell the new owner that its own walk was interrupted.
        SetDestination(position);
        (_onMoveTargetReached, _onMoveInterrupted) = (onReached, onMoveInterrupted);
    }

    /// <summary>Forgets the walk without a word to anybody.</summary>
    public void Cancel() =>
        (IsMoving, _onMoveTargetReached, _onMoveInterrupted, _faceTarget) = (false, null, null, null);

    public void Tick(float deltaTime)
    {
        if (!IsMoving)
            return;
        // An agent without a valid path is put on the nearest mesh point within the radius. If
        // there is none it stays where it is and tries again on the next tick.
        if (
            _navMeshAgent.PathStatus == PathStatus.Invalid
            && NavMesh.SamplePosition(_navMeshAgent.Node.Position, RecoveryRadius, out var nearest)
        )
            _navMeshAgent.Warp(nearest);

        // Height counts towards the distance. With the default threshold of 0.1, a figure 0.09
        // away has arrived and one 0.11 away has not; the latter asks for its path again if the
        // agent has lost it.
        if (Vector3.Distance(_positionGetter(), _target) < _targetReachThreshold)
            Arrive();
        else if (_navMeshAgent is { HasPath: false, Enabled: true })
            _navMeshAgent.SetDestination(_target);
    }

    public void Warp(Vector3 position) => _navMeshAgent.Warp(position);

    public void SetMoveControllerState(bool state) => _navMeshAgent.Enabled = state;

    public void Pause(bool state) => _navMeshAgent.IsStopped = state;

    /// <summary>The point to turn to on arrival.</summary>
    public void SetFaceTarget(Vector3 faceTarget) => _faceTarget = faceTarget;

    /// <summary>
    /// The height difference is dropped so that the figure turns only about the vertical axis and
    /// does not tilt.
    /// </summary>
    public void SetFaceTargetImmediately(Vector3 faceTarget) =>
        _rotationApplier(Maths.LookRotation((faceTarget - _positionGetter()) with { Y = 0 }));

    private void Arrive()
    {
        IsMoving = false;
        if (_faceTarget is { } faceTarget)
        {
            _navMeshAgent.UpdateRotation = false;
            SetFaceTargetImmediately(faceTarget);
            _faceTarget = null;
        }
        // Runs last, with IsMoving already false, so the callback may start the next walk without
        // setting off an interruption.
        _onMoveTargetReached?.Invoke();
    }
}
