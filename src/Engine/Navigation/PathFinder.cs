namespace Engine.Navigation;

/// <summary>A* over a <see cref="NavGrid"/>, pulled taut and remembered, because a crowd walks the same few legs.</summary>
internal sealed class PathFinder(NavGrid grid)
{
    private const int CacheLimit = 8192;
    private const float Diagonal = 1.41421356f;

    // A slightly greedy search visits far fewer cells; pulling the path taut hides the difference.
    private const float Greed = 1.15f;

    private readonly Dictionary<(int From, int To), Vector3[]> _cache = [];
    private readonly PriorityQueue<int, float> _frontier = new();
    private readonly float[] _costs = new float[grid.Width * grid.Depth];
    private readonly int[] _cameFrom = new int[grid.Width * grid.Depth];
    private readonly int[] _marks = new int[grid.Width * grid.Depth];
    private readonly List<int> _cells = [];
    private int _openMark;

    private int ClosedMark => _openMark + 1;

    /// <summary>The turns between two connected cells, the ends left out.</summary>
    public Vector3[] Corners(int from, int to)
    {
        if (_cache.TryGetValue((from, to), out var corners))
            return corners;
        if (grid.Sees(from, to))
            return [];
        if (_cache.Count >= CacheLimit)
            _cache.Clear();
        Search(from, to);
        return _cache[(from, to)] = PullTaut(from, to);
    }

    private void Search(int from, int to)
    {
        _openMark += 2;
        _frontier.Clear();
        Reach(from, from, 0, to);
        while (_frontier.TryDequeue(out var cell, out _) && cell != to)
        {
            if (_marks[cell] == ClosedMark)
                continue;
            _marks[cell] = ClosedMark;
            for (var dz = -grid.Width; dz <= grid.Width; dz += grid.Width)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    if (grid.IsOpen(cell + dx) && grid.IsOpen(cell + dz) && grid.IsOpen(cell + dx + dz))
                        Reach(cell + dx + dz, cell, _costs[cell] + (dx != 0 && dz != 0 ? Diagonal : 1), to);
                }
            }
        }
    }

    private void Reach(int cell, int previous, float cost, int goal)
    {
        if (_marks[cell] == ClosedMark || (_marks[cell] == _openMark && _costs[cell] <= cost))
            return;
        (_marks[cell], _costs[cell], _cameFrom[cell]) = (_openMark, cost, previous);
        var dx = Math.Abs(cell % grid.Width - goal % grid.Width);
        var dz = Math.Abs(cell / grid.Width - goal / grid.Width);
        _frontier.Enqueue(cell, cost + Greed * (Math.Max(dx, dz) + (Diagonal - 1) * Math.Min(dx, dz)));
    }

    private Vector3[] PullTaut(int from, int to)
    {
        _cells.Clear();
        for (var cell = to; cell != from; cell = _cameFrom[cell])
            _cells.Add(cell);
        _cells.Add(from);

        // Pulled from both ends, since one pass turns late and overshoots the corners.
        var turns = new List<int> { from };
        for (var i = _cells.Count - 2; i > 0; i--)
        {
            if (!grid.Sees(turns[^1], _cells[i - 1]))
                turns.Add(_cells[i]);
        }
        turns.Add(to);
        for (var i = turns.Count - 2; i > 0; i--)
        {
            if (grid.Sees(turns[i - 1], turns[i + 1]))
            {
                turns.RemoveAt(i);
                continue;
            }
            var earlier = _cameFrom[turns[i]];
            while (earlier != turns[i - 1] && grid.Sees(earlier, turns[i + 1]) && grid.Sees(turns[i - 1], earlier))
                (turns[i], earlier) = (earlier, _cameFrom[earlier]);
        }
        return [.. turns[1..^1].Select(grid.Center)];
    }
}
