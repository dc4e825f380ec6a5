using Game.Art.Meshes;

namespace Game.Art.Props;

/// <summary>A piece of a prop that turns about a pivot while the prop is in use.</summary>
/// <param name="Angles">Its Euler angles through one cycle, from 0 to 1.</param>
public sealed record MovingPart(
    Vector3 Pivot,
    float CycleSeconds,
    Func<float, Vector3> Angles,
    Func<MeshBuilder, MeshBuilder> Shape
);
