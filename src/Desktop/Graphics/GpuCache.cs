using System.Runtime.InteropServices;

namespace Desktop.Graphics;

/// <summary>
/// The card's copies of engine objects. A copy is made at first use and freed once it has gone unused for a while,
/// so nothing in the game has to remember to release one.
/// </summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload, Predicate<TKey>? mustLast = null)
    where TKey : notnull
    where TCopy : class, IDisposable
{
    private const int FramesKept = 120;

    private readonly Dictionary<TKey, (TCopy? Copy, long LastUsed)> _entries = [];
    private long _frame;

    public int Count => _entries.Count;

    public TCopy this[TKey key]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, key, out _);
            entry.LastUsed = _frame;
            return entry.Copy ??= upload(key);
        }
    }

    public void NextFrame() => FreeUnusedSince(++_frame - FramesKept);

    public void Clear() => FreeUnusedSince(long.MaxValue);

    private void FreeUnusedSince(long frame)
    {
        foreach (var (key, (copy, lastUsed)) in _entries)
        {
            if (lastUsed >= frame || mustLast?.Invoke(key) == true)
                continue;
            copy?.Dispose();
            _entries.Remove(key);
        }
    }
}
