using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>What one camera sees in one frame, grouped so that each mesh and material takes one draw.</summary>
public sealed class DrawList
{
    /// <summary>A group that goes out of sight keeps its room for a while, as it is likely to come back.</summary>
    private const int ViewsKept = 1800;

    private readonly Dictionary<(Mesh, Material, bool Mirrored), Group> _groups = [];
    private readonly List<Group> _seen = [];
    private long _views;
    private Frustum _frustum;

    public Camera Camera { get; private set; } = null!;

    public void Begin(Camera camera)
    {
        Camera = camera;
        _frustum = new Frustum(camera.View * camera.Projection);
        foreach (var group in _seen)
            group.Instances.Clear();
        _seen.Clear();

        _views++;
        foreach (var (key, group) in _groups)
            if (_views - group.LastSeen > ViewsKept)
                _groups.Remove(key);
    }

    /// <summary>Whether any of a sphere may be in view; lets a renderer skip costly work.</summary>
    public bool Sees(Vector3 center, float radius) => _frustum.Touches(center, radius);

    public bool Sees(Bounds bounds) => _frustum.Touches(bounds.Center, bounds.Extents);

    public void Add(Mesh mesh, Material material, in Matrix4x4 world, Color tint)
    {
        if (tint.A <= 0 && material.Blend != BlendMode.Opaque || !Sees(mesh.Bounds.Transform(world)))
            return;

        var instance = new MeshInstance(world, tint);
        ref var group = ref CollectionsMarshal.GetValueRefOrAddDefault(
            _groups,
            (mesh, material, instance.IsMirrored),
            out _
        );
        group ??= new Group(mesh, material);
        if (group.Instances.Count == 0)
            _seen.Add(group);
        group.Instances.Add(instance);
        group.LastSeen = _views;
    }

    /// <summary>Draws the meshes whose material blends this way and has this tag.</summary>
    public void Draw(IGraphicsDevice device, BlendMode blend, string? passTag = null)
    {
        foreach (var group in _seen)
            if (group.Material.Blend == blend && group.Material.PassTag == passTag)
                device.DrawInstanced(group.Mesh, group.Material, CollectionsMarshal.AsSpan(group.Instances));
    }

    private sealed record Group(Mesh Mesh, Material Material)
    {
        public List<MeshInstance> Instances { get; } = [];
        public long LastSeen { get; set; }
    }
}
