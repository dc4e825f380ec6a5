using Engine.Tweens;

namespace Engine.Animation;

/// <summary>Plays one clip from start to end, for effects that need no states.</summary>
public sealed class ClipPlayer(AnimationClip clip) : Component
{
    private float _time;

    public AnimationClip Clip => clip;
    public bool PlayOnEnable { get; init; }
    public bool IsPlaying { get; private set; }

    public void Play()
    {
        (IsPlaying, _time) = (true, 0);
        clip.Apply(0);
    }

    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        var from = _time;
        var to = from + Time.Delta;
        _time = clip.Loop ? clip.Progress(to) * clip.Length : to;
        IsPlaying = clip.Loop || to <= clip.Length;
        clip.Apply(to);
        clip.RaiseEvents(from, to);
    }
}
