namespace Engine.Animation;

/// <summary>A figure's shape: for each bone of its skeleton, the mesh it carries, modelled at rest.</summary>
public sealed class FigureMesh(params Mesh?[] bones)
{
    public IReadOnlyList<Mesh?> Bones => bones;

    /// <summary>Per bone, a colour that multiplies its mesh, so that looks can share meshes.</summary>
    public Color[]? Tints { get; init; }

    public int TriangleCount => bones.Sum(mesh => mesh?.TriangleCount ?? 0);
}
