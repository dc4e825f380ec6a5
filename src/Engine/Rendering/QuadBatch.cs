using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>A frame's flat drawing, back to front: four corners to a quad, wound either way.</summary>
public sealed class QuadBatch
{
    private readonly List<QuadVertex> _vertices = [];
    private readonly List<QuadRun> _runs = [];

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(_runs);

    internal void Clear()
    {
        _vertices.Clear();
        _runs.Clear();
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
