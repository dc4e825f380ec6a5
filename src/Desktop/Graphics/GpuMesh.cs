using System.Buffers;
using Raylib_cs;
using Mesh = Engine.Rendering.Mesh;

namespace Desktop.Graphics;

internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint? _indices;
    private readonly int _corners;

    public GpuMesh(Mesh mesh)
    {
        _corners = mesh.Indices.Length;
        Bind();
        // raylib draws with 16-bit indices only, so a larger mesh is spelled out corner by corner.
        if (mesh.Vertices.Length <= ushort.MaxValue)
        {
            _vertices = Gl.VertexBuffer<Vertex>(mesh.Vertices);
            var indices = ArrayPool<ushort>.Shared.Rent(_corners);
            for (var i = 0; i < _corners; i++)
                indices[i] = (ushort)mesh.Indices[i];
            _indices = Gl.IndexBuffer(indices.AsSpan(0, _corners));
            ArrayPool<ushort>.Shared.Return(indices);
        }
        else
            _vertices = Gl.VertexBuffer<Vertex>(Array.ConvertAll(mesh.Indices, index => mesh.Vertices[index]));

        Gl.FloatAttribute(0, 3, sizeof(Vertex), 0);
        Gl.FloatAttribute(1, 3, sizeof(Vertex), sizeof(Vector3));
        Gl.ColorAttribute(2, sizeof(Vertex), 2 * sizeof(Vector3));
    }

    public void Bind() => Rlgl.EnableVertexArray(_array);

    public void Draw(int instances)
    {
        if (_indices is null)
            Rlgl.DrawVertexArrayInstanced(0, _corners, instances);
        else
            Rlgl.DrawVertexArrayElementsInstanced(0, _corners, null, instances);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        if (_indices is { } indices)
            Rlgl.UnloadVertexBuffer(indices);
    }
}
