using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>A frame's flat drawing, back to front: four corners to a quad, wound either way.</summary>
public sealed class QuadBatch
{
    private readonly List<QuadVertex> _vertices = [];
    private readonly List<QuadRun> _runs = [];
    private readonly List<Rect> _covers = [];

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(_runs);

    /// <summary>Whole pixels that some quad paints over entirely with fully opaque colour, hiding what lay there.</summary>
    public ReadOnlySpan<Rect> Covers => CollectionsMarshal.AsSpan(_covers);

    internal void Clear()
    {
        _vertices.Clear();
        _runs.Clear();
        _covers.Clear();
    }

    /// <summary>
    /// Notes a rectangle of pixels that a quad just added hides. Only the pixels wholly inside count, less one more
    /// all round for the rounding of clip rectangles; small ones are not worth their check.
    /// </summary>
    internal void AddCover(Rect pixels)
    {
        const float MinSide = 16;
        var min = new Vector2(MathF.Ceiling(pixels.X), MathF.Ceiling(pixels.Y)) + Vector2.One;
        var max = new Vector2(MathF.Floor(pixels.XMax), MathF.Floor(pixels.YMax)) - Vector2.One;
        if (max.X - min.X >= MinSide && max.Y - min.Y >= MinSide)
            _covers.Add(Rect.FromCorners(min, max));
    }

    internal void Add(Texture texture, Rect clip, params ReadOnlySpan<QuadVertex> corners)
    {
        if (_runs is [.., var last] && last.Texture == texture && last.Clip == clip)
            _runs[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            _runs.Add(new QuadRun(texture, clip, _vertices.Count / 4, 1));
        _vertices.AddRange(corners);
    }
}
