using System.Buffers;

namespace Engine.Rendering;

/// <summary>A texture that is filled tile by tile. Only the card holds the whole of it, so its copy there must last.</summary>
public sealed class AtlasPage(int size) : Texture(size, size)
{
    /// <summary>Larger tiles, a picture drawn at full size, come seldom and in bursts: the pool would keep them all.</summary>
    private const int MostPooledBytes = 1 << 18;

    private readonly Queue<(int X, int Y, int Width, int Height, byte[] Pixels)> _waiting = [];

    public delegate void Upload(int x, int y, int width, int height, ReadOnlySpan<byte> rgba);

    /// <summary>Hands over the tiles that are new since the last call.</summary>
    public void TakeTiles(Upload upload)
    {
        while (_waiting.TryDequeue(out var tile))
        {
            upload(tile.X, tile.Y, tile.Width, tile.Height, tile.Pixels);
            if (tile.Pixels.Length <= MostPooledBytes)
                ArrayPool<byte>.Shared.Return(tile.Pixels);
        }
    }

    /// <returns>The tile's pixels, clear and to be drawn into at once.</returns>
    internal Span<byte> AddTile(int x, int y, int width, int height)
    {
        var length = width * height * 4;
        var pixels = length <= MostPooledBytes ? ArrayPool<byte>.Shared.Rent(length) : new byte[length];
        Array.Clear(pixels, 0, length);
        _waiting.Enqueue((x, y, width, height, pixels));
        return pixels.AsSpan(0, length);
    }
}
