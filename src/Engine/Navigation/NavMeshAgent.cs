namespace Engine.Navigation;

/// <summary>Walks its node along a path. Agents pass through each other and stop exactly on their destination.</summary>
public sealed class NavMeshAgent : Component
{
    // Room for a long path from the start, so that no later path allocates.
    private readonly List<Vector3> _corners = new(16);
    private int _next;
    private Quaternion _heading;
    private bool _isTurning;

    public float Speed { get; set; } = 2.35f;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 720;

    /// <summary>Holds the agent where it is; it keeps its path.</summary>
    public bool IsStopped { get; set; }
    public bool UpdateRotation { get; set; } = true;
    public PathStatus PathStatus { get; private set; }
    public Vector3 Destination { get; private set; }
    public bool HasPath => _next < _corners.Count;

    public void SetDestination(Vector3 destination)
    {
        SetIdle(false);
        Destination = destination;
        ResetPath();
        if (NavMesh.Current is { } surface)
        {
            PathStatus = surface.FindPath(Node.Position, destination, _corners);
        }
        else
        {
            PathStatus = PathStatus.Invalid;
            _corners.Add(destination);
        }
        FaceNextCorner(Node.Position);
    }

    /// <summary>Puts the node anywhere, on the surface or off it, and forgets the path.</summary>
    public void Warp(Vector3 position)
    {
        Node.Position = position;
        ResetPath();
    }

    public void ResetPath()
    {
        _corners.Clear();
        (_next, _isTurning, PathStatus) = (0, false, PathStatus.Complete);
    }

    protected override void OnDisable() => ResetPath();

    protected override void OnUpdate()
    {
        // Only a new destination gives it a path again.
        if (!HasPath)
        {
            SetIdle(true);
            return;
        }
        if (IsStopped || Node.IsParked)
            return;

        var position = Node.Position;
        var stride = Speed * Time.Delta;
        while (HasPath)
        {
            var distance = Vector3.Distance(position, _corners[_next]);
            if (distance > stride)
            {
                position += (_corners[_next] - position) * (stride / distance);
                break;
            }
            stride -= distance;
            position = _corners[_next++];
            FaceNextCorner(position);
        }

        if (_isTurning && UpdateRotation)
        {
            var rotation = Maths.RotateTowards(Node.Rotation, _heading, AngularSpeed * Time.Delta);
            Node.Rotation = rotation;
            _isTurning = rotation != _heading;
        }
        Node.Position = position;
    }

    private void FaceNextCorner(Vector3 position)
    {
        const float shortestLeg = 0.05f;
        if (!HasPath)
            return;
        var leg = (_corners[_next] - position) with { Y = 0 };
        if (leg.Length() > shortestLeg)
            (_heading, _isTurning) = (Maths.LookRotation(leg), true);
    }
}
