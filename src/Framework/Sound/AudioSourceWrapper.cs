/*
 * Drives one AudioSource through the stages of PlayStatus. Create builds the node and calls Init;
 * Play enters Prepare, and CustomUpdate, which the owner has to keep calling, moves on to Playing
 * and finally, through Complete, to Idle. While playing, each update follows the anchor and sets
 * the volume to the base volume times a fade factor. Both fades share one timer, which is reset
 * when a fade starts.
 */
using Engine.Audio;

namespace Framework.Sound;

/// <summary>One reusable voice of a clip, with fades and an optional node to follow.</summary>
public sealed class AudioSourceWrapper : Component
{
    private const float SpatialMinDistance = 7;
    private const float SpatialMaxDistance = 30;

    private AudioSource _source = null!;
    private Node? _anchor;
    private float _baseVolume;
    private float _fadeTimer;
    private float _fadeInTime;
    private float _fadeOutTime;

    /// <summary>
    /// Raised by Complete but not by Stop. Stop also drops the subscribers, so a reused voice needs
    /// a new subscription for each play.
    /// </summary>
    public event EventHandler? OnSourceCompleted;

    /// <summary>When it was last played, on the unscaled frame clock, which no change of the date disturbs.</summary>
    public double StartupTime { get; private set; }
    public double SecondsSinceStart => Time.UnscaledNow - StartupTime;
    public PlayStatus Status { get; private set; }
    public FadeStatus FadeState { get; private set; }
    public string? GroupName { get; set; }
    public float ClipLength => _source.Clip!.Length;

    public static AudioSourceWrapper Create(Node parent, AudioClip clip, AudioMixerGroup mixer, Node? anchor = null)
    {
        var wrapper = parent.CreateObjectWithComponent<AudioSourceWrapper>(clip.Name);
        wrapper.Init(clip, mixer, anchor);
        return wrapper;
    }

    public void Init(AudioClip clip, AudioMixerGroup mixer, Node? anchor)
    {
        (_baseVolume, Status, FadeState) = (1, PlayStatus.Idle, FadeStatus.None);
        _source = Node.Add(new AudioSource { Clip = clip, Output = mixer });
        SetAnchor(anchor);
    }

    /// <summary>
    /// The fade-out time is only stored here; AdvanceFade starts that fade when its moment comes.
    /// </summary>
    public void Play(float fadeinTime, float fadeOutTime)
    {
        (Status, FadeState, StartupTime, _fadeOutTime) = (
            PlayStatus.Prepare,
            FadeStatus.None,
            Time.UnscaledNow,
            fadeOutTime
        );
        FadeInSound(fadeinTime);
        _source.Play();
    }

    public void FadeInSound(float fadeTime)
    {
        (_fadeInTime, _fadeTimer) = (fadeTime, 0);
        // Without a fade the sound starts at full volume: a silent first frame would swallow a click's attack.
        _source.Volume = fadeTime > 0 ? 0 : _baseVolume;
        if (fadeTime > 0)
            FadeState = FadeStatus.FadeIn;
    }

    /// <summary>
    /// The fade brings the volume to 0 but does not stop the source; the voice becomes idle once
    /// the source itself ends.
    /// </summary>
    public void FadeOutSound(float fadeTime) =>
        (_fadeOutTime, _fadeTimer, FadeState) = (fadeTime, 0, FadeStatus.FadeOut);

    public void StartFadeOut(float fadeOutTime) => FadeOutSound(fadeOutTime);

    public void SetSpatial(float spatial) =>
        (_source.SpatialBlend, _source.MinDistance, _source.MaxDistance) = (
            spatial,
            SpatialMinDistance,
            SpatialMaxDistance
        );

    /// <summary>
    /// Only stores the value, which reaches the source at the next CustomUpdate while playing.
    /// </summary>
    public void SetVolume(float baseVolume) => _baseVolume = Math.Clamp(baseVolume, 0, 1);

    public void SetAnchor(Node? anchor)
    {
        _anchor = anchor;
        UpdateAnchor();
    }

    public void UpdateAnchor()
    {
        // With no anchor, or once it is destroyed, the voice returns to its parent's origin.
        if (_anchor is { IsDestroyed: false })
            Node.Position = _anchor.Position;
        else
            Node.LocalPosition = Vector3.Zero;
    }

    public void Pause()
    {
        if (Status != PlayStatus.Playing)
            return;
        _source.SetPaused(true);
        Status = PlayStatus.Paused;
    }

    public void Resume(float fadeinTime)
    {
        if (Status != PlayStatus.Paused)
            return;
        _source.SetPaused(false);
        Status = PlayStatus.Playing;
        FadeInSound(fadeinTime);
    }

    public void Stop()
    {
        _source.Stop();
        OnSourceCompleted = null;
        (Status, FadeState) = (PlayStatus.Idle, FadeStatus.None);
        _fadeInTime = _fadeOutTime = _fadeTimer = 0;
    }

    public void Complete()
    {
        // Subscribers are called before Stop, which clears the event.
        OnSourceCompleted?.Invoke(this, EventArgs.Empty);
        Stop();
    }

    public void CustomUpdate(float deltaTime)
    {
        // The source may not report playing right after Play, so Prepare bridges the gap. If it
        // has still not done so when the clip's length has passed, the voice is completed and does
        // not stay in Prepare for good.
        if (Status == PlayStatus.Prepare && _source.IsPlaying)
            Status = PlayStatus.Playing;
        else if (Status == PlayStatus.Prepare && SecondsSinceStart > ClipLength)
            Complete();
        if (Status != PlayStatus.Playing)
            return;

        UpdateAnchor();
        if (_source.IsPlaying)
            _source.Volume = _baseVolume * AdvanceFade(deltaTime);
        else
            Complete();
    }

    /// <summary>
    /// Returns a volume factor from 0 to 1. With a fade-in of 2 seconds, a timer at 0.5 gives 0.25;
    /// from 2 on no case matches and the factor is 1.
    /// </summary>
    private float AdvanceFade(float deltaTime)
    {
        _fadeTimer += deltaTime;
        switch (FadeState)
        {
            case FadeStatus.FadeIn when _fadeTimer < _fadeInTime:
                return _fadeTimer / _fadeInTime;
            case FadeStatus.FadeOut:
                // With 0.5 seconds, a timer at 0.125 gives 0.75. A time of zero yields 0 at once
                // and is never divided by.
                return _fadeTimer < _fadeOutTime ? 1 - _fadeTimer / _fadeOutTime : 0;
            // At a Time.Scale of 2, a clip of 3 seconds starts to fade after 1.5 unscaled seconds.
            // This call still returns 1, as the timer has just been reset.
            case FadeStatus.None when _fadeOutTime > 0 && SecondsSinceStart * Time.Scale > ClipLength:
                FadeOutSound(_fadeOutTime);
                break;
        }
        return 1;
    }
}
