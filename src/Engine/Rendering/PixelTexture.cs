namespace Engine.Rendering;

/// <summary>A texture filled from memory: RGBA bytes, row 0 at v = 0.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    private int _firstChanged;
    private int _endChanged = height;

    public byte[] Pixels { get; } = GC.AllocateArray<byte>(width * height * 4, pinned: true);

    public void MarkChanged(int firstRow, int rows)
    {
        _firstChanged = Math.Min(_firstChanged, firstRow);
        _endChanged = Math.Max(_endChanged, firstRow + rows);
    }

    /// <summary>Hands over the rows that must be uploaded again, if any.</summary>
    public bool TakeChanges(out int firstRow, out int rows)
    {
        (firstRow, rows) = (_firstChanged, _endChanged - _firstChanged);
        (_firstChanged, _endChanged) = (Height, 0);
        return rows > 0;
    }
}
