using System.Runtime.InteropServices;

namespace Engine.Navigation;

/// <summary>A* over a <see cref="NavGrid"/>, pulled taut and remembered, because a crowd walks the same few legs.</summary>
internal sealed class PathFinder(NavGrid grid)
{
    private const int CacheLimit = 8192;
    private const int CornersKept = 4 * CacheLimit;
    private const float Diagonal = 1.41421356f;

    // A slightly greedy search visits far fewer cells; pulling the path taut hides the difference.
    private const float Greed = 1.15f;

    // Both take their full size at once, and the corners lie end to end, so that a new path allocates nothing.
    private readonly Dictionary<(int From, int To), (int Start, int Count)> _cache = new(CacheLimit);
    private readonly List<Vector3> _corners = new(CornersKept);
    private readonly PriorityQueue<int, float> _frontier = new();
    private readonly float[] _costs = new float[grid.Width * grid.Depth];
    private readonly int[] _cameFrom = new int[grid.Width * grid.Depth];
    private readonly int[] _marks = new int[grid.Width * grid.Depth];
    private readonly List<int> _cells = [];
    private readonly List<int> _turns = [];
    private int _openMark;

    private int ClosedMark => _openMark + 1;

    /// <summary>The turns between two connected cells, the ends left out. Valid until the next call.</summary>
    public ReadOnlySpan<Vector3> Corners(int from, int to)
    {
        if (!_cache.TryGetValue((from, to), out var corners))
        {
            if (grid.Sees(from, to))
                return [];
            if (_cache.Count >= CacheLimit || _corners.Count >= CornersKept)
            {
                _cache.Clear();
                _corners.Clear();
            }
            Search(from, to);
            _cache[(from, to)] = corners = PullTaut(from, to);
        }
        return CollectionsMarshal.AsSpan(_corners).Slice(corners.Start, corners.Count);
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

    /// <returns>Where the corners were put in the list of all of them.</returns>
    private (int Start, int Count) PullTaut(int from, int to)
    {
        _cells.Clear();
        for (var cell = to; cell != from; cell = _cameFrom[cell])
            _cells.Add(cell);
        _cells.Add(from);

        // Pulled from both ends, since one pass turns late and overshoots the corners.
        var turns = _turns;
        turns.Clear();
        turns.Add(from);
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
        var start = _corners.Count;
        for (var i = 1; i < turns.Count - 1; i++)
            _corners.Add(grid.Center(turns[i]));
        return (start, _corners.Count - start);
    }
}
