namespace Game.World.Pedestrians;

/// <summary>The waypoints of a walk. The first is where the walker appears.</summary>
public sealed class PedestriansStreamRoute : Component
{
    public IReadOnlyList<Node> PivotWaypoints { get; private init; } = [];

    /// <summary>An infected walker paces between this waypoint and the next.</summary>
    public int StartLoopWaypointIndex { get; private init; }

    public static PedestriansStreamRoute Through(IEnumerable<Vector3> points, int startLoopWaypointIndex = -1)
    {
        var route = new PedestriansStreamRoute
        {
            PivotWaypoints = [.. points.Select(point => new Node("Waypoint").Placed(point))],
            StartLoopWaypointIndex = startLoopWaypointIndex,
        };
        new Node("Route").With(route).With(route.PivotWaypoints);
        return route;
    }
}
