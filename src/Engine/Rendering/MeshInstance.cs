namespace Engine.Rendering;

public readonly record struct MeshInstance(Matrix4x4 World, Color Tint)
{
    /// <summary>A negative scale turns the triangles' winding round.</summary>
    public bool IsMirrored =>
        Vector3.Dot(
            Vector3.Cross(new(World.M11, World.M12, World.M13), new(World.M21, World.M22, World.M23)),
            new(World.M31, World.M32, World.M33)
        ) < 0;
}
