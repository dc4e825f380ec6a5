namespace Engine.Audio;

/// <summary>Where sources sound. Without a device they play in silence and still take their time.</summary>
public static class AudioOutput
{
    public static IAudioDevice? Device { get; set; }
}
