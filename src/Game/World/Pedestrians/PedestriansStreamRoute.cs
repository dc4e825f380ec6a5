namespace Game.World.Pedestrians;

/// <summary>The waypoints of a walk. The first is where the walker appears.</summary>
public sealed class PedestriansStreamRoute(Node[] pivotWaypoints, int startLoopWaypointIndex) : Component
{
    private readonly Node[] _pivotWaypoints = pivotWaypoints;
    private readonly int _startLoopWaypointIndex = startLoopWaypointIndex;

    public IReadOnlyList<Node> PivotWaypoints => _pivotWaypoints;

    /// <summary>An infected walker paces between this waypoint and the next.</summary>
    public int StartLoopWaypointIndex => _startLoopWaypointIndex;

    public static PedestriansStreamRoute Through(IEnumerable<Vector3> points, int startLoopWaypointIndex = -1)
    {
        Node[] waypoints = [.. points.Select(point => new Node("Waypoint").Placed(point))];
        return new Node("Route").With(waypoints).Add(new PedestriansStreamRoute(waypoints, startLoopWaypointIndex));
    }
}
