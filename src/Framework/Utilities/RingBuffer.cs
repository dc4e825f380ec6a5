/*
 * Keeps the items in one array used as a circle: _head marks the oldest, Size tells how many
 * follow, and At turns a position counted from the oldest into an array slot. Put writes behind
 * the newest item and Get takes the oldest, while searching, copying and enumerating go through At
 * and so run from oldest to newest.
 */
namespace Framework.Utilities;

/// <summary>A queue of fixed capacity that, when full, either refuses new items or drops the oldest.</summary>
public sealed class RingBuffer<T>(int capacity = 4, bool overflow = false) : ICollection<T>, ICollection
{
    private readonly T[] _buffer = new T[capacity];
    private int _head;

    public bool AllowOverflow { get; set; } = overflow;
    public int Capacity => _buffer.Length;
    public int Size { get; private set; }
    public int Count => Size;
    public bool IsReadOnly => false;
    public bool IsSynchronized => false;
    public object SyncRoot => this;

    public void Put(T item)
    {
        if (Size == Capacity)
        {
            if (!AllowOverflow)
                throw new InvalidOperationException("The RingBuffer is full");
            // Drops the oldest item to make room for the new one.
            Get();
        }
        // At receives the old Size, the first free position. With capacity 4, _head 3 and Size 2,
        // the items lie in slots 3 and 0 and the new one goes to slot 1.
        At(Size++) = item;
    }

    public T Get()
    {
        if (Size == 0)
            throw new InvalidOperationException("Buffer is empty.");
        var item = At(0);
        _head = (_head + 1) % Capacity;
        Size--;
        return item;
    }

    public void Add(T item) => Put(item);

    public bool Contains(T item) => IndexOf(item) >= 0;

    /// <summary>
    /// Removes the first equal item, counted from the oldest.
    /// </summary>
    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index < 0)
            return false;
        // Size shrinks first, so that At(i + 1) in the loop reaches the former last item and no
        // further. Later items move one place towards the head, which keeps their order.
        Size--;
        for (var i = index; i < Size; i++)
            At(i) = At(i + 1);
        return true;
    }

    public void Clear()
    {
        Array.Clear(_buffer);
        _head = Size = 0;
    }

    public void CopyTo(T[] array, int arrayIndex)
    {
        for (var i = 0; i < Size; i++)
            array[arrayIndex + i] = At(i);
    }

    public IEnumerator<T> GetEnumerator()
    {
        for (var i = 0; i < Size; i++)
            yield return At(i);
    }

    /// <summary>
    /// The target must really be a T[]; an array that cannot be cast to it throws.
    /// </summary>
    void ICollection.CopyTo(Array array, int index) => CopyTo((T[])array, index);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Returns a reference, so that callers can assign to the slot as well as read it.
    /// </summary>
    private ref T At(int index) => ref _buffer[(_head + index) % Capacity];

    private int IndexOf(T item)
    {
        for (var i = 0; i < Size; i++)
        {
            if (EqualityComparer<T>.Default.Equals(At(i), item))
                return i;
        }
        return -1;
    }
}
