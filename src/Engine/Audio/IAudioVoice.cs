namespace Engine.Audio;

/// <summary>One clip sounding on a device. Disposing it stops it.</summary>
public interface IAudioVoice : IDisposable
{
    void SetGain(float gain);

    void SetPaused(bool paused);
}
