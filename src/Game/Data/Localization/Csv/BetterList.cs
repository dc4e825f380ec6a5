namespace GameLogic.Localization.Csv;

/// <summary>A growable list that lends out its array, so that reusing it allocates nothing.</summary>
public sealed class BetterList<T> : IEnumerable<T>
{
    private const int MinCapacity = 32;

    private T[] _buffer = [];

    public T[] Buffer => _buffer;
    public int Size { get; private set; }

    public ref T this[int index] => ref _buffer[index];

    public void Add(T item) => Insert(Size, item);

    /// <summary>An index outside the list appends.</summary>
    public void Insert(int index, T item)
    {
        if (Size == _buffer.Length)
            Array.Resize(ref _buffer, Math.Max(Size * 2, MinCapacity));
        if (index < 0 || index > Size)
            index = Size;

        Array.Copy(_buffer, index, _buffer, index + 1, Size - index);
        _buffer[index] = item;
        Size++;
    }

    public bool Contains(T item) => IndexOf(item) >= 0;

    public int IndexOf(T item) => Array.IndexOf(_buffer, item, 0, Size);

    public bool Remove(T item) => RemoveAt(IndexOf(item));

    public bool RemoveAt(int index)
    {
        if (index < 0 || index >= Size)
            return false;

        Size--;
        Array.Copy(_buffer, index + 1, _buffer, index, Size - index);
        _buffer[Size] = default!;
        return true;
    }

    public T? Pop()
    {
        var last = Size > 0 ? _buffer[Size - 1] : default;
        RemoveAt(Size - 1);
        return last;
    }

    public void Clear() => Size = 0;

    public void Release() => (_buffer, Size) = ([], 0);

    public void Trim() => Array.Resize(ref _buffer, Size);

    /// <summary>The list's own array, trimmed: not a copy.</summary>
    public T[] ToArray()
    {
        Trim();
        return _buffer;
    }

    public void Sort(Comparison<T> compare) => _buffer.AsSpan(0, Size).Sort(compare);

    public IEnumerator<T> GetEnumerator() => _buffer.Take(Size).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
