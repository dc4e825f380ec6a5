using System.Buffers;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class AtlasPageTests
{
    private const byte Mark = 0xA7;

    /// <summary>
    /// A tile's pixels that went back to the shared pool come out of it again unchanged, mark and all: the pool keeps
    /// what it is given until it trims, so a burst of large tiles would stay in memory long after they were uploaded.
    /// </summary>
    [Theory]
    [InlineData(32, true)]
    [InlineData(200, true)]
    [InlineData(600, false)]
    [InlineData(2048, false)]
    public void Only_small_tiles_lend_their_pixels_back_to_the_shared_pool(int side, bool isPooled)
    {
        var page = new AtlasPage(2048);
        page.AddTile(0, 0, side, side).Fill(Mark);
        var uploaded = 0;
        page.TakeTiles((_, _, width, height, rgba) => uploaded += rgba.Length / (width * height * 4));

        var rented = ArrayPool<byte>.Shared.Rent(side * side * 4);
        try
        {
            Assert.Equal(1, uploaded);
            Assert.Equal(isPooled, rented.AsSpan(0, side * side * 4).IndexOfAnyExcept(Mark) < 0);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(rented);
        }
    }
}
