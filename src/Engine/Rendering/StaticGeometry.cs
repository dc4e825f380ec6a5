using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// Merges static renderers by grid cell. It notices by itself when one changes: that one is drawn on its own until it
/// has come to rest, so a prop that bounces into place costs its cell two merges and not one a frame.
/// </summary>
internal sealed class StaticGeometry
{
    private const float CellSize = 6;
    private const int FramesToSettle = 30;

    private readonly Dictionary<(int X, int Z, int Layer, bool IsLit), StaticChunk> _chunks = [];
    private readonly List<(float Distance, StaticChunk Chunk)> _visible = [];
    private readonly List<SceneryPiece> _pieces = [];
    private Vector3? _lastViewDirection;

    /// <summary>Whether the renderer is drawn as part of a chunk this frame.</summary>
    public bool Absorbs(Renderer renderer)
    {
        if (renderer is not MeshRenderer { IsStatic: true } prop)
            return false;

        if (prop is not { Mesh: { } mesh, Material: { Blend: BlendMode.Opaque, PassTag: null }, Node.IsParked: false })
        {
            prop.Merged?.Leave();
            return false;
        }

        if (prop.Merged is not { } member || !member.Matches(prop))
        {
            var settledAt = prop.Merged is null ? 0 : Time.Frame + FramesToSettle;
            prop.Merged?.Leave();
            member = prop.Merged ??= new Member();
            member.Record(prop, mesh, settledAt);
        }

        if (member.Chunk is null && Time.Frame >= member.SettledAt)
            member.Join(ChunkOf(member));
        return member.Chunk is not null;
    }

    /// <summary>The chunks in view, nearest first so that hidden pixels are not shaded.</summary>
    public ReadOnlySpan<SceneryPiece> SeenIn(DrawList view)
    {
        var camera = view.Camera;
        var forward = camera.Node.Forward;
        foreach (var (key, chunk) in _chunks)
        {
            if (chunk.IsEmpty)
                _chunks.Remove(key);
            else if (camera.Draws(key.Layer) && view.Sees(chunk.Bounds))
                _visible.Add((Vector3.Dot(chunk.Bounds.Center, forward) - chunk.Bounds.Max.Y, chunk));
        }
        if (_visible.Count == 0)
            return [];

        // While the view turns, trimming the chunks to it would mean merging them again in every frame.
        var isSteady = camera.Orthographic && StaticChunk.IsSameDirection(forward, _lastViewDirection ?? forward);
        _lastViewDirection = forward;

        // Merged all at once, on a scene's first frame, the chunks do not hold up the frames in which they slide into view.
        if (isSteady)
            foreach (var (key, chunk) in _chunks)
                if (camera.Draws(key.Layer))
                    chunk.SeenAlong(forward);

        _visible.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        _pieces.Clear();
        foreach (var (_, chunk) in _visible)
            _pieces.Add(new SceneryPiece(isSteady ? chunk.SeenAlong(forward) : chunk.Whole, chunk.Material));
        _visible.Clear();
        return CollectionsMarshal.AsSpan(_pieces);
    }

    private StaticChunk ChunkOf(Member member)
    {
        var cell = member.Bounds.Center / CellSize;
        var key = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z), member.Layer, member.Material.IsLit);
        if (!_chunks.TryGetValue(key, out var chunk))
            _chunks[key] = chunk = new StaticChunk(key.IsLit ? Material.Lit : Material.Unlit);
        return chunk;
    }

    /// <summary>A renderer as it was when last looked at.</summary>
    internal sealed class Member
    {
        public Mesh Mesh { get; private set; } = null!;
        public Material Material { get; private set; } = null!;
        public MeshInstance Instance { get; private set; }
        public int Layer { get; private set; }
        public long SettledAt { get; private set; }
        public StaticChunk? Chunk { get; private set; }
        public Bounds Bounds => Mesh.Bounds.Transform(Instance.World);

        public bool Matches(MeshRenderer prop) =>
            Mesh == prop.Mesh
            && Material == prop.Material
            && Layer == prop.Node.Layer
            && Instance.Tint == prop.Tint
            && Instance.World == prop.Node.WorldMatrix;

        public void Record(MeshRenderer prop, Mesh mesh, long settledAt)
        {
            (Mesh, Material, Layer, SettledAt) = (mesh, prop.Material, prop.Node.Layer, settledAt);
            Instance = new MeshInstance(prop.Node.WorldMatrix, prop.Tint);
        }

        public void Join(StaticChunk chunk)
        {
            Chunk = chunk;
            chunk.Add(this);
        }

        public void Leave()
        {
            Chunk?.Remove(this);
            Chunk = null;
        }
    }
}
