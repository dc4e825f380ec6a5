using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>What one camera sees in one frame, grouped so that each mesh and material takes one draw.</summary>
public sealed class DrawList
{
    /// <summary>A group that goes out of sight keeps its room for a while, as it is likely to come back.</summary>
    private const int ViewsKept = 1800;

    private readonly Dictionary<(Mesh, Material, bool Mirrored), Group> _groups = [];
    private readonly List<Group> _seen = [];
    private readonly List<Rect> _covers = [];
    private long _views;
    private Frustum _frustum;
    private Matrix4x4 _viewProjection;
    private Vector2 _pixels;
    private Rect _allCovers;

    public Camera Camera { get; private set; } = null!;

    /// <param name="covered">Pixels that will certainly be painted over opaquely once the camera is done.</param>
    public void Begin(Camera camera, ReadOnlySpan<Rect> covered = default)
    {
        Camera = camera;
        _viewProjection = camera.View * camera.Projection;
        _frustum = new Frustum(_viewProjection);
        _pixels = camera.PixelSize;
        _covers.Clear();
        _covers.AddRange(covered);
        _allCovers = default;
        foreach (var cover in covered)
            _allCovers = _allCovers.Union(cover);
        foreach (var group in _seen)
            group.Instances.Clear();
        _seen.Clear();
        _seen.EnsureCapacity(_groups.Count);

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
        if (tint.A <= 0 && material.Blend != BlendMode.Opaque)
            return;
        var bounds = mesh.Bounds.Transform(world);
        if (!Sees(bounds))
            return;

        var instance = new MeshInstance(world, tint);
        ref var group = ref CollectionsMarshal.GetValueRefOrAddDefault(
            _groups,
            (mesh, material, instance.IsMirrored),
            out _
        );
        group ??= new Group(mesh, material);
        if (group.LastSeen != _views)
        {
            (group.LastSeen, group.Offered) = (_views, 0);
            _seen.Add(group);
        }
        group.Offered++;
        if (IsCovered(bounds))
        {
            // Hidden instances come out again from time to time, and a steady frame should not allocate for them.
            group.Instances.EnsureCapacity(group.Offered);
            return;
        }
        group.Instances.Add(instance);
    }

    /// <summary>Whether all that a box may draw would be painted over: its pixels, and one more round them.</summary>
    public bool IsCovered(Bounds bounds)
    {
        if (_covers.Count == 0)
            return false;
        var reach = ScreenReach(bounds);
        if (!_allCovers.Contains(reach))
            return false;
        foreach (var cover in _covers)
            if (cover.Contains(reach))
                return true;
        return false;
    }

    /// <summary>The pixels that a box may touch, and one more round them; everything if it reaches behind the eye.</summary>
    private Rect ScreenReach(Bounds bounds)
    {
        var m = _viewProjection;
        if (m.M14 == 0 && m.M24 == 0 && m.M34 == 0 && m.M44 == 1)
        {
            // A parallel view: the box's middle, give or take what its half sizes reach along each axis.
            var middle = Vector4.Transform(new Vector4(bounds.Center, 1), m);
            var e = bounds.Extents;
            var half = new Vector2(
                MathF.Abs(m.M11) * e.X + MathF.Abs(m.M21) * e.Y + MathF.Abs(m.M31) * e.Z,
                MathF.Abs(m.M12) * e.X + MathF.Abs(m.M22) * e.Y + MathF.Abs(m.M32) * e.Z
            );
            var centre = (new Vector2(middle.X, middle.Y) * 0.5f + new Vector2(0.5f)) * _pixels;
            return Rect.FromCenter(centre, half * _pixels).Grow(1);
        }

        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var point =
                bounds.Center
                + bounds.Extents
                    * new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
            var clip = Vector4.Transform(new Vector4(point, 1), m);
            if (clip.W <= 1e-6f)
                return Rect.Everything;
            var pixel = (new Vector2(clip.X, clip.Y) / clip.W * 0.5f + new Vector2(0.5f)) * _pixels;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return Rect.FromCorners(min, max).Grow(1);
    }

    /// <summary>
    /// Draws the meshes whose material blends this way and has this tag. A mesh in view whose instances are all
    /// hidden is handed over with none, to be kept ready.
    /// </summary>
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

        /// <summary>How many instances came in sight in the last view, hidden or not.</summary>
        public int Offered { get; set; }
    }
}
