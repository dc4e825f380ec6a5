namespace Engine.Animation;

/// <summary>A figure's shape: meshes modelled at rest, each carried by a bone and tinted, so that looks can share them.</summary>
public sealed class FigureMesh(params (int Bone, Mesh Mesh, Color Tint)[] parts)
{
    public ReadOnlySpan<(int Bone, Mesh Mesh, Color Tint)> Parts => parts;

    /// <summary>Only clothes: it is drawn together with its renderer's <see cref="FigureRenderer.Wearer"/>.</summary>
    public bool IsCostume { get; init; }

    public int TriangleCount => parts.Sum(part => part.Mesh.TriangleCount);
}
