/*
 * Turns boxes into a grid that is fixed once the constructor returns. The constructor sizes the
 * grid, paints walkable boxes, paints obstacles over them and then numbers the connected areas.
 * NavMesh uses it to place points and compare islands, and PathFinder to step between cells and
 * test lines. A cell is one index, z * Width + x, and only the methods that take a point check the
 * range.
 */
namespace Engine.Navigation;

/// <summary>The walkable ground as square cells, each with a height and the island it belongs to.</summary>
internal sealed class NavGrid
{
    public const float CellSize = 0.25f;
    public const int NoCell = -1;

    /// <summary>
    /// Zero, so a new array starts out blocked everywhere.
    /// </summary>
    private const int Blocked = 0;
    /// <summary>
    /// Open but not yet numbered; NumberIslands replaces each one with a number from 1 up.
    /// </summary>
    private const int Unassigned = -1;

    /// <summary>
    /// The grid's lower corner; its Y holds the world's Z.
    /// </summary>
    private readonly Vector2 _origin;
    private readonly int[] _islands;
    private readonly float[] _heights;

    public NavGrid(IReadOnlyList<Bounds> walkable, IReadOnlyList<Bounds> obstacles, float clearance)
    {
        // With nothing walkable both corners are zero, which gives a small, fully blocked grid.
        var min = new Vector3(walkable.Count == 0 ? 0 : float.MaxValue);
        var max = -min;
        foreach (var area in walkable)
        {
            min = Vector3.Min(min, area.Min);
            max = Vector3.Max(max, area.Max);
        }

        // A blocked rim lets every walkable cell look at its neighbours without a range check.
        const int rim = 2;
        _origin = new Vector2(MathF.Floor(min.X / CellSize) - rim, MathF.Floor(min.Z / CellSize) - rim) * CellSize;
        // For ground from x 0 to 1 the origin is -0.5 and the width 6 + 2 + 1 = 9: columns 2 to 5
        // are open and the rest is rim.
        Width = (int)((max.X - _origin.X) / CellSize) + rim + 1;
        Depth = (int)((max.Z - _origin.Y) / CellSize) + rim + 1;
        _islands = new int[Width * Depth];
        _heights = new float[Width * Depth];

        // The order matters: obstacles must overwrite the ground, and islands can be numbered only
        // when both are in place. Where walkable boxes overlap, the later one sets the height.
        foreach (var area in walkable)
            Paint(area, 0, Unassigned);
        foreach (var obstacle in obstacles)
            Paint(obstacle, clearance, Blocked);
        NumberIslands();
    }

    public int Width { get; }
    public int Depth { get; }

    public bool IsOpen(int cell) => _islands[cell] != Blocked;

    /// <summary>
    /// Two blocked cells also compare equal, so callers make sure that the cells are open first.
    /// </summary>
    public bool AreConnected(int a, int b) => _islands[a] == _islands[b];

    public Vector3 Center(int cell) =>
        new(_origin.X + (cell % Width + 0.5f) * CellSize, _heights[cell], _origin.Y + (cell / Width + 0.5f) * CellSize);

    public int OpenCellAt(Vector3 point)
    {
        var (x, z) = Coordinates(point);
        return IsOpen(x, z) ? z * Width + x : NoCell;
    }

    public int NearestOpenCell(Vector3 point, float radius)
    {
        var (centerX, centerZ) = Coordinates(point);
        if (IsOpen(centerX, centerZ))
            return centerZ * Width + centerX;

        var best = NoCell;
        var bestDistance = radius;
        var lastRing = Math.Max(Math.Abs(centerX) + Width, Math.Abs(centerZ) + Depth);
        // A cell in this ring is at least (ring - 1) * CellSize away, so the search stops once
        // that exceeds the best. After a hit at 0.3, ring 2 (0.25) is still searched but ring 3
        // (0.5) is not. The last ring bounds the loop for a huge radius.
        for (var ring = 1; ring <= lastRing && (ring - 1) * CellSize <= bestDistance; ring++)
        {
            for (var dz = -ring; dz <= ring; dz++)
            {
                // The first and last rows are walked whole, the rows between only at their two
                // ends.
                var stride = Math.Abs(dz) == ring ? 1 : 2 * ring;
                for (var dx = -ring; dx <= ring; dx += stride)
                {
                    if (!IsOpen(centerX + dx, centerZ + dz))
                        continue;
                    var cell = (centerZ + dz) * Width + centerX + dx;
                    var distance = ((Center(cell) - point) with { Y = 0 }).Length();
                    if (distance < bestDistance)
                        (best, bestDistance) = (cell, distance);
                }
            }
        }
        return best;
    }

    /// <summary>Whether the straight line between two cells crosses only open cells.</summary>
    public bool Sees(int from, int to)
    {
        var dx = to % Width - from % Width;
        var dz = to / Width - from / Width;
        var stepX = Math.Sign(dx);
        var stepZ = Math.Sign(dz) * Width;
        (dx, dz) = (Math.Abs(dx), Math.Abs(dz));
        var error = dx - dz;
        for (var cell = from; cell != to; )
        {
            // At zero the line passes exactly through a cell corner, so both cells beside it must
            // be open too.
            if (error == 0 && !(IsOpen(cell + stepX) && IsOpen(cell + stepZ)))
                return false;
            // Both are decided before the error changes. For 2 across and 1 up, the error runs 1,
            // -1, 3, 1 and the steps are X, Z, X.
            var (alongX, alongZ) = (error >= 0, error <= 0);
            if (alongX)
                (cell, error) = (cell + stepX, error - 2 * dz);
            if (alongZ)
                (cell, error) = (cell + stepZ, error + 2 * dx);
            if (!IsOpen(cell))
                return false;
        }
        return true;
    }

    /// <summary>
    /// A negative coordinate becomes a huge unsigned number, so one comparison checks both ends.
    /// </summary>
    private bool IsOpen(int x, int z) => (uint)x < Width && (uint)z < Depth && IsOpen(z * Width + x);

    private (int X, int Z) Coordinates(Vector3 point) =>
        ((int)MathF.Floor((point.X - _origin.X) / CellSize), (int)MathF.Floor((point.Z - _origin.Y) / CellSize));

    private void Paint(Bounds box, float margin, int value)
    {
        // Takes the cells whose centres lie in the grown box, cut to the grid because obstacles
        // may reach beyond it.
        var firstX = Math.Max(0, (int)MathF.Ceiling((box.Min.X - margin - _origin.X) / CellSize - 0.5f));
        var lastX = Math.Min(Width - 1, (int)MathF.Floor((box.Max.X + margin - _origin.X) / CellSize - 0.5f));
        var firstZ = Math.Max(0, (int)MathF.Ceiling((box.Min.Z - margin - _origin.Y) / CellSize - 0.5f));
        var lastZ = Math.Min(Depth - 1, (int)MathF.Floor((box.Max.Z + margin - _origin.Y) / CellSize - 0.5f));
        // A box between two cell centres covers none, and a negative length would make AsSpan
        // throw.
        if (lastX < firstX)
            return;
        for (var z = firstZ; z <= lastZ; z++)
        {
            _islands.AsSpan(z * Width + firstX, lastX - firstX + 1).Fill(value);
            if (value != Blocked)
                _heights.AsSpan(z * Width + firstX, lastX - firstX + 1).Fill(box.Max.Y);
        }
    }

    private void NumberIslands()
    {
        // No diagonals: cells touching only at a corner are separate islands, just as PathFinder
        // will not squeeze between them.
        ReadOnlySpan<int> neighbours = [1, -1, Width, -Width];
        var pending = new Stack<int>();
        var island = 0;
        for (var seed = 0; seed < _islands.Length; seed++)
        {
            if (_islands[seed] != Unassigned)
                continue;
            _islands[seed] = ++island;
            pending.Push(seed);
            while (pending.TryPop(out var cell))
            {
                foreach (var offset in neighbours)
                {
                    if (_islands[cell + offset] != Unassigned)
                        continue;
                    // Marked when pushed, so that no cell is pushed twice.
                    _islands[cell + offset] = island;
                    pending.Push(cell + offset);
                }
            }
        }
    }
}
