namespace Engine.Rendering;

/// <summary>A rasterised picture: its page, its place there (Min is the picture's lower left) and its box in pixels.</summary>
internal readonly record struct AtlasTile(AtlasPage Page, Rect Uv, Rect Box)
{
    public Vector2 UvAt(Vector2 fraction) => Uv.Min + Uv.Size * fraction;
}
