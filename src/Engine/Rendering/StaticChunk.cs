/*
 * Joins the meshes of its members into one mesh in world space. Add and Remove only drop the
 * cached meshes, and the next call for Whole or SeenAlong merges again. Merge gathers vertices and
 * indices through Append in static lists that all chunks share, then copies them into a new Mesh,
 * so two merges must not overlap.
 */
using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>Neighbouring static renderers as one mesh in world space, built when it is first drawn.</summary>
internal sealed class StaticChunk(Material material)
{
    private static readonly List<Vertex> Vertices = [];
    private static readonly List<int> Indices = [];
    private static readonly List<int> MergedIndices = [];

    private readonly List<StaticGeometry.Member> _members = [];
    private Mesh? _whole;
    private Mesh? _trimmed;
    private Vector3 _trimmedAlong;

    public Material Material => material;
    public Bounds Bounds { get; private set; }
    public bool IsEmpty => _members.Count == 0;
    public Mesh Whole => _whole ??= Merge(Vector3.Zero);

    public static bool IsSameDirection(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-8f;

    /// <summary>Only the faces that a parallel view can see: about half, which a software renderer feels.</summary>
    public Mesh SeenAlong(Vector3 direction)
    {
        // Turning the view by about 0.0001 or more, as a distance between unit vectors, forces a
        // new merge. The untrimmed mesh is let go at the same time.
        if (_trimmed is null || !IsSameDirection(direction, _trimmedAlong))
            (_trimmed, _trimmedAlong, _whole) = (Merge(direction), direction, null);
        return _trimmed;
    }

    public void Add(StaticGeometry.Member member)
    {
        // IsEmpty has to be read before the member is added. The first member replaces the bounds,
        // later ones only widen them, and Remove does not shrink them.
        Bounds = IsEmpty ? member.Bounds : Bounds.Including(member.Bounds);
        _members.Add(member);
        _whole = _trimmed = null;
    }

    public void Remove(StaticGeometry.Member member)
    {
        _members.Remove(member);
        _whole = _trimmed = null;
    }

    private Mesh Merge(Vector3 viewDirection)
    {
        Vertices.Clear();
        Indices.Clear();
        foreach (var member in _members)
            Append(member, viewDirection);
        return new Mesh([.. Vertices], [.. Indices]);
    }

    private static void Append(StaticGeometry.Member member, Vector3 viewDirection)
    {
        var world = member.Instance.World;
        // A matrix without an inverse, such as one with a zero scale, adds nothing to the mesh.
        if (!Matrix4x4.Invert(world, out var inverse))
            return;

        var normalMatrix = Matrix4x4.Transpose(inverse);
        // With the view in the mesh's own space, faces can be tested before any vertex is
        // transformed.
        var localView = Vector3.TransformNormal(viewDirection, inverse);
        var tint = member.Instance.Tint * member.Material.Tint;
        var isMirrored = member.Instance.IsMirrored;
        var (vertices, indices) = (member.Mesh.Vertices, member.Mesh.Indices);
        // One entry for each source vertex, -1 until that vertex is copied.
        CollectionsMarshal.SetCount(MergedIndices, vertices.Length);
        CollectionsMarshal.AsSpan(MergedIndices).Fill(-1);

        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var origin = vertices[a].Position;
            // A face pointing along the view is seen from behind: corners (0,0,0), (1,0,0),
            // (0,1,0) give +z, so a view along +z drops it. A zero direction gives 0 and keeps
            // every face.
            if (Vector3.Dot(Vector3.Cross(vertices[b].Position - origin, vertices[c].Position - origin), localView) > 0)
                continue;
            AddCorner(a);
            // Mirroring reverses the winding, and swapping two corners restores it.
            AddCorner(isMirrored ? c : b);
            AddCorner(isMirrored ? b : c);
        }

        void AddCorner(int index)
        {
            if (MergedIndices[index] < 0)
            {
                // Counts on from earlier members: after 8 vertices, the next gets index 8.
                MergedIndices[index] = Vertices.Count;
                var (position, normal, color) = vertices[index];
                Vertices.Add(
                    new Vertex(
                        Vector3.Transform(position, world),
                        Vector3.TransformNormal(normal, normalMatrix),
                        color * tint
                    )
                );
            }
            Indices.Add(MergedIndices[index]);
        }
    }
}
