namespace Engine.Animation;

/// <summary>Writes a skeleton's pose at <paramref name="t"/>, which runs from 0 to 1 over the clip.</summary>
public delegate void PoseFunction(Pose pose, float t);

/// <summary>A length and what happens over it: nodes moved by a function of progress (0 to 1), or a skeleton posed.</summary>
public sealed class AnimationClip(string name, float length, Action<float>? apply = null)
{
    public AnimationClip(string name, float length, PoseFunction pose)
        : this(name, length) => Pose = pose;

    public string Name { get; } = name;
    public float Length { get; } = length;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loop { get; init; }

    /// <summary>Callbacks at given seconds into the clip.</summary>
    public (float Time, Action Raise)[] Events { get; init; } = [];

    public PoseFunction? Pose { get; }

    public float Progress(float time) =>
        Length <= 0 ? 1
        : Loop ? time / Length % 1
        : Math.Min(time / Length, 1);

    internal void Apply(float time) => apply?.Invoke(Progress(time));

    /// <summary>Raises the events from <paramref name="from"/> up to, but not including, <paramref name="to"/>.</summary>
    internal void RaiseEvents(float from, float to)
    {
        foreach (var (time, raise) in Events)
        {
            var next = Loop && Length > 0 ? time + MathF.Ceiling((from - time) / Length) * Length : time;
            if (next >= from && next < to)
                raise();
        }
    }
}
