namespace Engine.Animation;

/// <summary>How far each bone is turned (Euler degrees) and moved from its rest.</summary>
public sealed class Pose(int boneCount)
{
    public Vector3[] Angles { get; } = new Vector3[boneCount];
    public Vector3[] Offsets { get; } = new Vector3[boneCount];
    internal float[] Scales { get; } = new float[boneCount];
    internal float[] Alphas { get; } = new float[boneCount];

    /// <summary>Adds to the bone's angles, so that poses can be layered.</summary>
    public Pose Turn(int bone, float x = 0, float y = 0, float z = 0)
    {
        Angles[bone] += new Vector3(x, y, z);
        return this;
    }

    public Pose Move(int bone, float x = 0, float y = 0, float z = 0)
    {
        Offsets[bone] += new Vector3(x, y, z);
        return this;
    }

    /// <summary>Only a <see cref="SkeletonGraphic"/> resizes its bones.</summary>
    public Pose Resize(int bone, float factor)
    {
        Scales[bone] *= factor;
        return this;
    }

    /// <summary>Only a <see cref="SkeletonGraphic"/> fades its bones.</summary>
    public Pose Fade(int bone, float alpha)
    {
        Alphas[bone] *= alpha;
        return this;
    }

    public void Sample(AnimationClip? clip, float time)
    {
        Array.Clear(Angles);
        Array.Clear(Offsets);
        Array.Fill(Scales, 1);
        Array.Fill(Alphas, 1);
        clip?.Pose?.Invoke(this, clip.Progress(time));
    }

    internal void BlendToward(Pose other, float weight)
    {
        for (var i = 0; i < Angles.Length; i++)
        {
            var turn = other.Angles[i] - Angles[i];
            Angles[i] += (turn - 360 * Vector3.Round(turn / 360)) * weight;
            Offsets[i] = Vector3.Lerp(Offsets[i], other.Offsets[i], weight);
        }
    }
}
