/*
 * Keeps its items in the first size slots of a public array, which doubles when full and may hold
 * spare slots after them. Additions go through Insert and single removals through RemoveAt, which
 * keep the items contiguous. Growing or trimming can replace the array, so a reference to it
 * should not be held across such calls.
 */
namespace GameLogic.Localization.Csv;

/// <summary>A growable list that lends out its array, so that reusing it allocates nothing.</summary>
public sealed class BetterList<T> : IEnumerable<T>
{
    private const int MinCapacity = 32;

    public T[] buffer = [];
    public int size;

    /// <summary>
    /// Checked against the array's length, not size, so an index past the last item can still reach
    /// a spare slot.
    /// </summary>
    public ref T this[int index] => ref buffer[index];

    public void Add(T item) => Insert(size, item);

    /// <summary>An index outside the list appends.</summary>
    public void Insert(int index, T item)
    {
        // Must come before the shift, which needs a free slot. From empty, the capacity goes 32,
        // 64, 128.
        if (size == buffer.Length)
            Array.Resize(ref buffer, Math.Max(size * 2, MinCapacity));
        if (index < 0 || index > size)
            index = size;

        Array.Copy(buffer, index, buffer, index + 1, size - index);
        buffer[index] = item;
        size++;
    }

    public bool Contains(T item) => IndexOf(item) >= 0;

    public int IndexOf(T item) => Array.IndexOf(buffer, item, 0, size);

    public bool Remove(T item) => RemoveAt(IndexOf(item));

    public bool RemoveAt(int index)
    {
        if (index < 0 || index >= size)
            return false;

        size--;
        Array.Copy(buffer, index + 1, buffer, index, size - index);
        // The shift leaves the last item in two slots; this drops the stale reference.
        buffer[size] = default!;
        return true;
    }

    public T? Pop()
    {
        var last = size > 0 ? buffer[size - 1] : default;
        RemoveAt(size - 1);
        return last;
    }

    /// <summary>
    /// The array keeps its items, and so their references, until they are overwritten or released.
    /// </summary>
    public void Clear() => size = 0;

    public void Release() => (buffer, size) = ([], 0);

    public void Trim() => Array.Resize(ref buffer, size);

    /// <summary>The list's own array, trimmed: not a copy.</summary>
    public T[] ToArray()
    {
        Trim();
        return buffer;
    }

    public void Sort(Comparison<T> compare) => buffer.AsSpan(0, size).Sort(compare);

    public IEnumerator<T> GetEnumerator() => buffer.Take(size).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
