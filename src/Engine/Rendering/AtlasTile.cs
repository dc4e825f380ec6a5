namespace Engine.Rendering;

/// <summary>
/// A rasterised picture: its page, its place there (Min is the picture's lower left) and its box in pixels. Solid is
/// a block of the page's texels round the middle that are all fully opaque, or empty.
/// </summary>
internal readonly record struct AtlasTile(AtlasPage Page, Rect Uv, Rect Box, Rect Solid = default)
{
    /// <summary>
    /// The part of a quad showing this part of the page (as fractions of the quad) over which every texel that bilinear
    /// filtering may read is fully opaque; empty if there is none.
    /// </summary>
    public Rect SolidPart(Rect uv)
    {
        if (Solid.IsEmpty)
            return default;
        var (fromX, toX) = Along(uv.X * Page.Width, uv.XMax * Page.Width, Solid.X, Solid.XMax);
        var (fromY, toY) = Along(uv.Y * Page.Height, uv.YMax * Page.Height, Solid.Y, Solid.YMax);
        return toX > fromX && toY > fromY ? new Rect(fromX, fromY, toX - fromX, toY - fromY) : default;

        // A sample reads the texels within one of its place, so only places a texel inside the block count.
        static (float From, float To) Along(float start, float end, float low, float high)
        {
            (low, high) = (low + 1, high - 1);
            if (start == end)
                return start >= low && start <= high ? (0, 1) : (0, 0);
            var (a, b) = ((low - start) / (end - start), (high - start) / (end - start));
            return (MathF.Max(0, MathF.Min(a, b)), MathF.Min(1, MathF.Max(a, b)));
        }
    }

    public Vector2 UvAt(Vector2 fraction) => Uv.Min + Uv.Size * fraction;
}
