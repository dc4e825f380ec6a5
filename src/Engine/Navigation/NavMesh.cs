namespace Engine.Navigation;

/// <summary>The ground that agents walk on. While it is enabled it is the one they use.</summary>
public sealed class NavMesh : Component
{
    private const float DefaultClearance = 0.25f;

    private readonly NavGrid _grid;
    private readonly PathFinder _finder;

    private NavMesh(NavGrid grid) => (_grid, _finder) = (grid, new PathFinder(grid));

    public static NavMesh? Current { get; private set; }

    /// <summary>
    /// The tops of the walkable boxes, less the footprints of the obstacles grown by the clearance, all in world
    /// space. Add the result to a node of the scene.
    /// </summary>
    public static NavMesh Bake(
        IEnumerable<Bounds> walkable,
        IEnumerable<Bounds> obstacles,
        float clearance = DefaultClearance
    ) => new(new NavGrid([.. walkable], [.. obstacles], clearance));

    /// <summary>Finds the nearest walkable point within a radius.</summary>
    public static bool SamplePosition(Vector3 point, float radius, out Vector3 nearest)
    {
        nearest = point;
        if (Current?._grid is not { } grid || grid.NearestOpenCell(point, radius) is not (>= 0 and var cell))
            return false;
        var center = grid.Center(cell);
        nearest = cell == grid.OpenCellAt(point) ? point with { Y = center.Y } : center;
        return true;
    }

    public bool IsWalkable(Vector3 point) => _grid.OpenCellAt(point) != NavGrid.NoCell;

    /// <summary>Whether both points are walkable and a path joins them.</summary>
    public bool Connects(Vector3 a, Vector3 b) =>
        IsWalkable(a) && IsWalkable(b) && _grid.AreConnected(_grid.OpenCellAt(a), _grid.OpenCellAt(b));

    /// <summary>
    /// Fills <paramref name="corners"/> with the points to pass. The last is always <paramref name="to"/> itself: an end
    /// that is off the surface, or cut off, is reached in a straight line, so that nobody waits for ever.
    /// </summary>
    public PathStatus FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        const float searchRadius = 8;
        corners.Clear();
        var start = _grid.NearestOpenCell(from, searchRadius);
        var end = _grid.NearestOpenCell(to, searchRadius);
        var status =
            start == NavGrid.NoCell ? PathStatus.Invalid
            : end == NavGrid.NoCell || !_grid.AreConnected(start, end) ? PathStatus.Partial
            : PathStatus.Complete;
        if (status == PathStatus.Complete && start != end)
        {
            if (!IsWalkable(from))
                corners.Add(_grid.Center(start));
            corners.AddRange(_finder.Corners(start, end));
            if (!IsWalkable(to))
                corners.Add(_grid.Center(end));
        }
        corners.Add(to);
        return status;
    }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }
}
