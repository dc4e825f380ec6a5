namespace Engine.Animation;

/// <summary>Rigid bones, parents first: each has its parent's index (-1 for none) and its joint's place in the model at rest.</summary>
public sealed class Skeleton(params (int Parent, Vector3 Joint)[] bones)
{
    public int BoneCount => bones.Length;

    public Vector3 Joint(int bone) => bones[bone].Joint;

    /// <summary>Fills in, per bone, the matrix that carries the model at rest into the pose and then through <paramref name="root"/>.</summary>
    public void Solve(Pose pose, in Matrix4x4 root, Span<Matrix4x4> matrices)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var (parent, joint) = bones[i];
            var radians = Vector3.DegreesToRadians(pose.Angles[i]);
            var local = Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
            local.Translation = joint + pose.Offsets[i] - Vector3.TransformNormal(joint, local);
            matrices[i] = local * (parent < 0 ? root : matrices[parent]);
        }
    }
}
