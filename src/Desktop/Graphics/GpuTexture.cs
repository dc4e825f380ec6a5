using Raylib_cs;

namespace Desktop.Graphics;

/// <summary>A texture on the card: either filled from pixels, or a target that can be drawn into.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly AtlasPage? _page;
    private readonly AtlasPage.Upload _upload;
    private readonly Texture2D _texture;

    public GpuTexture(Texture source)
    {
        (_page, _upload) = (source as AtlasPage, Upload);
        if (source is RenderTexture)
        {
            var target = Raylib.LoadRenderTexture(Math.Max(1, source.Width), Math.Max(1, source.Height));
            (Framebuffer, _texture) = (target.Id, target.Texture);
        }
        else
        {
            fixed (byte* pixels = (source as PixelTexture)?.Pixels)
                _texture.Id = Rlgl.LoadTexture(pixels, source.Width, source.Height, Format, 1);
            _texture.Mipmaps = 1;
        }
        Raylib.SetTextureWrap(_texture, TextureWrap.Clamp);
        SetFilter(FilterMode.Bilinear);
    }

    public uint Framebuffer { get; }

    public void SetFilter(FilterMode filter) =>
        Raylib.SetTextureFilter(_texture, filter == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);

    public void Bind()
    {
        _page?.TakeTiles(_upload);
        Rlgl.EnableTexture(_texture.Id);
    }

    public void Dispose()
    {
        Rlgl.UnloadTexture(_texture.Id);
        if (Framebuffer != 0)
            Rlgl.UnloadFramebuffer(Framebuffer);
    }

    private void Upload(int x, int y, int width, int height, ReadOnlySpan<byte> rgba)
    {
        fixed (byte* pixels = rgba)
            Rlgl.UpdateTexture(_texture.Id, x, y, width, height, Format, pixels);
    }
}
