using Raylib_cs;

namespace Desktop.Graphics;

/// <summary>
/// Where cameras draw, anti-aliased. The window itself is not multisampled: not every display offers that, and the UI
/// would pay for four samples that it has no use for.
/// </summary>
internal sealed class MultisampleSurface : IDisposable
{
    private const int Samples = 4;
    private const uint Rgba8 = 0x8058;
    private const uint Depth24 = 0x81A6;

    private readonly uint _color;

    public MultisampleSurface(int width, int height)
    {
        (Width, Height) = (width, height);
        _color = Attach(Rgba8, FramebufferAttachType.ColorChannel0);
        Attach(Depth24, FramebufferAttachType.Depth);
    }

    public uint Framebuffer { get; } = Rlgl.LoadFramebuffer();

    /// <summary>
    /// The cache whose picture the surface holds, but for what the cache was told was drawn over it since; null when
    /// that is not known.
    /// </summary>
    public SceneryCache? Keeper { get; set; }

    public int Width { get; }
    public int Height { get; }
    private Rect Whole => new(0, 0, Width, Height);

    public void ResolveInto(uint framebuffer) => BlitTo(framebuffer, Gl.ColorBuffer, Whole, Whole);

    public void CopyTo(MultisampleSurface other, Rect from, Rect to) =>
        BlitTo(other.Framebuffer, Gl.ColorBuffer | Gl.DepthBuffer, from, to);

    public void Dispose()
    {
        // raylib deletes the depth buffer along with its framebuffer.
        Rlgl.UnloadFramebuffer(Framebuffer);
        GlDriver.DeleteRenderbuffer(_color);
    }

    private void BlitTo(uint framebuffer, int buffers, Rect from, Rect to)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        Gl.BlitFramebuffer(
            (int)from.X,
            (int)from.Y,
            (int)from.XMax,
            (int)from.YMax,
            (int)to.X,
            (int)to.Y,
            (int)to.XMax,
            (int)to.YMax,
            buffers
        );
    }

    private uint Attach(uint format, FramebufferAttachType place)
    {
        var buffer = GlDriver.CreateRenderbuffer(Samples, format, Width, Height);
        Rlgl.FramebufferAttach(Framebuffer, buffer, place, FramebufferAttachTextureType.Renderbuffer, 0);
        return buffer;
    }
}
