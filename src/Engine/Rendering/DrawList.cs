using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>What one camera sees in one frame, grouped so that each mesh and material takes one draw.</summary>
public sealed class DrawList
{
    private readonly Dictionary<(Mesh, Material, bool Mirrored), List<MeshInstance>> _groups = [];
    private readonly Stack<List<MeshInstance>> _spare = [];
    private Frustum _frustum;

    public Camera Camera { get; private set; } = null!;

    public void Begin(Camera camera)
    {
        Camera = camera;
        _frustum = new Frustum(camera.View * camera.Projection);
        foreach (var instances in _groups.Values)
        {
            instances.Clear();
            _spare.Push(instances);
        }
        _groups.Clear();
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
        group ??= _spare.TryPop(out var spare) ? spare : [];
        group.Add(instance);
    }

    /// <summary>Draws the meshes whose material blends this way and has this tag.</summary>
    public void Draw(IGraphicsDevice device, BlendMode blend, string? passTag = null)
    {
        foreach (var ((mesh, material, _), instances) in _groups)
            if (material.Blend == blend && material.PassTag == passTag)
                device.DrawInstanced(mesh, material, CollectionsMarshal.AsSpan(instances));
    }
}
