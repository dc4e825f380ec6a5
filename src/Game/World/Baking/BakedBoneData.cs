using Game.World.Characters;

namespace Game.World.Baking;

/// <summary>Where a node that carries something is in each frame of a clip.</summary>
public sealed record BakedBoneData(
    BodyPartType BodyPart,
    IReadOnlyList<Vector3> Positions,
    IReadOnlyList<Quaternion> Rotations,
    Node Pivot
);
