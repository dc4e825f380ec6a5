using Raylib_cs;

namespace Desktop.Graphics;

/// <summary>A texture on the card: either filled from pixels, or a target that can be drawn into.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly PixelTexture? _source;
    private readonly Texture2D _texture;

    public GpuTexture(Texture source)
    {
        _source = source as PixelTexture;
        if (_source is null)
        {
            var target = Raylib.LoadRenderTexture(Math.Max(1, source.Width), Math.Max(1, source.Height));
            (Framebuffer, _texture) = (target.Id, target.Texture);
        }
        else
        {
            _source.TakeChanges(out _, out _);
            fixed (byte* pixels = _source.Pixels)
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
        if (_source is not null && _source.TakeChanges(out var firstRow, out var rows))
            fixed (byte* pixels = &_source.Pixels[firstRow * _source.Width * sizeof(Color32)])
                Rlgl.UpdateTexture(_texture.Id, 0, firstRow, _source.Width, rows, Format, pixels);
        Rlgl.EnableTexture(_texture.Id);
    }

    public void Dispose()
    {
        Rlgl.UnloadTexture(_texture.Id);
        if (_source is null)
            Rlgl.UnloadFramebuffer(Framebuffer);
    }
}
