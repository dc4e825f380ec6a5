using Raylib_cs;

namespace Desktop.Graphics;

/// <summary>Vertex data that lasts one draw. Writes go round the buffer, so they do not wait for earlier draws.</summary>
internal sealed unsafe class StreamBuffer<T>(int capacity)
    where T : unmanaged
{
    private readonly uint _id = Rlgl.LoadVertexBuffer(null, capacity * sizeof(T), true);
    private int _used;

    public int Capacity => capacity;

    /// <summary>Leaves the buffer bound, and returns the byte offset of the items.</summary>
    public int Write(ReadOnlySpan<T> items)
    {
        if (_used + items.Length > capacity)
            _used = 0;
        var offset = _used * sizeof(T);
        fixed (T* data = items)
            Rlgl.UpdateVertexBuffer(_id, data, items.Length * sizeof(T), offset);
        _used += items.Length;
        return offset;
    }
}
