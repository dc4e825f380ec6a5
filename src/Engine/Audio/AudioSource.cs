namespace Engine.Audio;

/// <summary>Plays one clip at a time through a mixer group, in real time whatever the time scale.</summary>
public sealed class AudioSource : Component
{
    private IAudioVoice? _voice;
    private float _secondsLeft;
    private bool _paused;

    public AudioClip? Clip { get; set; }
    public AudioMixerGroup? Output { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>0 is equally loud everywhere; 1 fades linearly from the minimum to the maximum distance.</summary>
    public float SpatialBlend { get; set; }
    public float MinDistance { get; set; } = 1;
    public float MaxDistance { get; set; } = 500;

    public bool IsPlaying => _secondsLeft > 0 && !_paused;

    /// <summary>How loud the source is at the listener.</summary>
    public float Gain => Volume * (Output?.Gain ?? 1) * float.Lerp(1, DistanceFactor, SpatialBlend);

    private float DistanceFactor =>
        AudioListener.Current is { } listener
            ? Math.Clamp(
                (MaxDistance - Vector3.Distance(listener.Node.Position, Node.Position)) / (MaxDistance - MinDistance),
                0,
                1
            )
            : 1;

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;
        _secondsLeft = Clip.Length;
        _voice = AudioOutput.Device?.Play(Clip);
        _voice?.SetGain(Gain);
    }

    public void Stop()
    {
        _voice?.Dispose();
        _voice = null;
        _secondsLeft = 0;
        _paused = false;
    }

    public void SetPaused(bool paused)
    {
        _paused = paused;
        _voice?.SetPaused(paused);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        _secondsLeft -= Time.UnscaledDelta;
        if (_secondsLeft <= 0)
            Stop();
        _voice?.SetGain(Gain);
    }

    protected override void OnDisable() => Stop();
}
