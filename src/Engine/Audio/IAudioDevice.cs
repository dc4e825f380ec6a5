namespace Engine.Audio;

/// <summary>The speakers. The engine keeps the time of every source itself and only tells the device what to do.</summary>
public interface IAudioDevice
{
    /// <summary>Starts the clip from its beginning, silent until its gain is set.</summary>
    IAudioVoice Play(AudioClip clip);
}
