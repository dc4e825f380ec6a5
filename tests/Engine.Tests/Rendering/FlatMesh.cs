namespace Engine.Tests.Rendering;

internal static class FlatMesh
{
    /// <summary>White corners in the z = 0 plane, facing a camera that looks along +z from negative z.</summary>
    public static Mesh Of(Vector3[] corners, int[] indices) =>
        new([.. corners.Select(p => new Vertex(p, -Vector3.UnitZ, Color.White))], indices);
}
