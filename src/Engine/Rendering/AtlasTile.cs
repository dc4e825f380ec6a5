namespace Engine.Rendering;

/// <summary>
/// A rasterised picture: its page, its place there (Min is the picture's lower left) and its box in pixels. Solid is
/// a block of the page's texels round the middle that are all fully opaque, or empty.
/// </summary>
internal readonly record struct AtlasTile(AtlasPage Page, Rect Uv, Rect Box, Rect Solid = default)
{
    /// <summary>Whether every texel that bilinear filtering may read for this part of the page is fully opaque.</summary>
    public bool IsSolidOver(Rect uv)
    {
        if (Solid.IsEmpty)
            return false;
        var size = new Vector2(Page.Width, Page.Height);
        var (a, b) = (uv.Min * size, uv.Max * size);
        var (low, high) = (Vector2.Min(a, b), Vector2.Max(a, b));
        return MathF.Floor(low.X) - 1 >= Solid.X
            && MathF.Floor(low.Y) - 1 >= Solid.Y
            && MathF.Ceiling(high.X) + 1 <= Solid.XMax
            && MathF.Ceiling(high.Y) + 1 <= Solid.YMax;
    }

    public Vector2 UvAt(Vector2 fraction) => Uv.Min + Uv.Size * fraction;
}
