using System.Buffers;

namespace Game.Art.Meshes;

/// <summary>
/// Makes a vertex-coloured mesh out of simple shapes. Angles are in degrees. Shapes of a see-through colour, and
/// shadows, are kept apart from the solid ones, because they need another material.
/// </summary>
/// <param name="capacity">The corners to make room for.</param>
public sealed partial class MeshBuilder(int capacity = 0)
{
    private static readonly Color ShadowColor = Color.Hex(0x1E2A47, .26f);

    private readonly List<Vertex> _solid = new(capacity);
    private readonly List<Vertex> _sheer = [];
    private readonly Stack<(Matrix4x4 Points, Matrix4x4 Normals)> _outer = [];
    private Matrix4x4 _points = Matrix4x4.Identity;
    private Matrix4x4 _normals = Matrix4x4.Identity;

    /// <summary>For a mesh that is only ever seen along one direction: the faces turned away are left out.</summary>
    public Vector3 SeenAlong { get; init; }

    /// <summary>The solid shapes, for a lit material.</summary>
    public Mesh Build() => Weld(_solid);

    /// <summary>The see-through shapes and shadows, for a transparent material; null when there are none.</summary>
    public Mesh? BuildSheer() => _sheer.Count == 0 ? null : Weld(_sheer);

    /// <summary>Forgets the shapes and keeps the room they took, for the next mesh.</summary>
    public MeshBuilder Clear()
    {
        _solid.Clear();
        _sheer.Clear();
        _outer.Clear();
        _points = _normals = Matrix4x4.Identity;
        return this;
    }

    /// <summary>Moves, turns and scales what follows, until the matching <see cref="Pop"/>.</summary>
    public MeshBuilder Push(
        float x = 0,
        float y = 0,
        float z = 0,
        float yaw = 0,
        float pitch = 0,
        float roll = 0,
        float scale = 1
    )
    {
        _outer.Push((_points, _normals));
        var rotation = Maths.Euler(pitch, yaw, roll);
        _points = Maths.Compose(new(x, y, z), rotation, new(scale)) * _points;
        _normals = Matrix4x4.CreateFromQuaternion(rotation) * _normals;
        return this;
    }

    public MeshBuilder Pop()
    {
        (_points, _normals) = _outer.Pop();
        return this;
    }

    /// <summary>Scales each axis on its own, until the enclosing <see cref="Pop"/>. A negative factor mirrors.</summary>
    public MeshBuilder Stretch(float x, float y, float z)
    {
        _points = Matrix4x4.CreateScale(x, y, z) * _points;
        _normals = Matrix4x4.CreateScale(1 / x, 1 / y, 1 / z) * _normals;
        return this;
    }

    public MeshBuilder Add(Func<MeshBuilder, MeshBuilder> shapes) => shapes(this);

    public MeshBuilder If(bool condition, Func<MeshBuilder, MeshBuilder> shapes) => condition ? shapes(this) : this;

    /// <summary>Adds the shapes, and again mirrored in x.</summary>
    public MeshBuilder Mirror(Func<MeshBuilder, MeshBuilder> shapes) =>
        Add(shapes).Push().Stretch(-1, 1, 1).Add(shapes).Pop();

    public MeshBuilder Repeat(int count, Func<MeshBuilder, int, MeshBuilder> shapes)
    {
        for (var i = 0; i < count; i++)
            shapes(this, i);
        return this;
    }

    /// <summary>Adds the shapes several times, evenly spaced round the upright axis.</summary>
    public MeshBuilder Around(int count, Func<MeshBuilder, MeshBuilder> shapes) =>
        Repeat(count, (_, i) => Push(yaw: 360f * i / count).Add(shapes).Pop());

    /// <summary>Adds a finished mesh, such as a figure posed as a statue, optionally all in one colour.</summary>
    public MeshBuilder Add(Mesh mesh, Color? color = null)
    {
        Corner At(int index)
        {
            var vertex = mesh.Vertices[mesh.Indices[index]];
            return new(vertex.Position, vertex.Normal, color ?? (Color)vertex.Color);
        }
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Fan([At(i), At(i + 1), At(i + 2)]);
        return this;
    }

    /// <summary>A flat convex polygon, seen from the side its normal points to, whatever the order of its points.</summary>
    public MeshBuilder Face(Color color, ReadOnlySpan<Vector3> points, Vector3 normal)
    {
        Span<Corner> corners = stackalloc Corner[points.Length];
        for (var i = 0; i < points.Length; i++)
            corners[i] = new(points[i], normal, color);
        Fan(corners);
        return this;
    }

    private void Fan(ReadOnlySpan<Corner> corners)
    {
        const float sliver = 1e-14f;
        var target = corners[0].Color.A < 1 ? _sheer : _solid;
        Vertex first = Place(corners[0]),
            previous = Place(corners[1]);
        foreach (var corner in corners[2..])
        {
            var current = Place(corner);
            var front = Vector3.Cross(previous.Position - first.Position, current.Position - first.Position);
            var flipped = Vector3.Dot(front, first.Normal + previous.Normal + current.Normal) < 0;
            if (front.LengthSquared() > sliver && Vector3.Dot(flipped ? -front : front, SeenAlong) <= 0)
                target.AddRange(first, flipped ? current : previous, flipped ? previous : current);
            previous = current;
        }
    }

    private Vertex Place(in Corner corner) =>
        new(
            Vector3.Transform(corner.Position, _points),
            Vector3.TransformNormal(corner.Normal.Normalized(), _normals).Normalized(),
            corner.Color
        );

    /// <summary>Shares equal corners, found through a borrowed hash table: a dictionary would outweigh the mesh.</summary>
    private static Mesh Weld(List<Vertex> corners)
    {
        const int free = -1;
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)corners.Count * 2 + 1);
        var table = ArrayPool<int>.Shared.Rent(size);
        Array.Fill(table, free, 0, size);

        var indices = new int[corners.Count];
        var count = 0;
        for (var i = 0; i < indices.Length; i++)
        {
            var corner = corners[i];
            var slot = corner.Position.GetHashCode() & (size - 1);
            while (table[slot] != free && corners[table[slot]] != corner)
                slot = (slot + 1) & (size - 1);
            if (table[slot] == free)
                (table[slot], indices[i]) = (i, count++);
            else
                indices[i] = indices[table[slot]];
        }
        ArrayPool<int>.Shared.Return(table);

        var vertices = new Vertex[count];
        for (var i = 0; i < indices.Length; i++)
            vertices[indices[i]] = corners[i];
        return new Mesh(vertices, indices);
    }

    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Color Color);
}
