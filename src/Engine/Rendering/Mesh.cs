/*
 * Keeps both arrays as given and measures the vertices once, on construction, so moving a vertex
 * afterwards would leave Bounds wrong.
 */
namespace Engine.Rendering;

/// <summary>Triangles that never change once made. A front face winds clockwise.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public Bounds Bounds { get; } = Measure(vertices);
    public int TriangleCount => Indices.Length / 3;

    private static Bounds Measure(Vertex[] vertices)
    {
        if (vertices.Length == 0)
            return default;
        // Starting from a real vertex keeps the origin out of the box unless the mesh reaches it.
        Vector3 min = vertices[0].Position,
            max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        return Bounds.FromCorners(min, max);
    }
}
