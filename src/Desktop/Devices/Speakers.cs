/*
 * Plays clips through raylib. Open starts the audio device and Dispose closes it; Play loads a
 * clip's samples at first use and keeps them under its name. A voice is an alias of that sound,
 * sharing its samples but with its own volume and pause, so voices have to be disposed before
 * Speakers is.
 */
using System.Runtime.InteropServices;
using Engine.Audio;
using Raylib_cs;

namespace Desktop.Devices;

internal sealed unsafe class Speakers : IAudioDevice, IDisposable
{
    private readonly Dictionary<string, Sound> _sounds = [];

    private Speakers() { }

    /// <summary>Null on a machine without sound, where the game plays in silence.</summary>
    public static Speakers? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speakers() : null;
    }

    public IAudioVoice Play(AudioClip clip)
    {
        // The name alone is the key, so clips that share a name share the samples of the first one
        // played.
        if (!_sounds.TryGetValue(clip.Name, out var sound))
            _sounds[clip.Name] = sound = Load(clip);
        return new Voice(Raylib.LoadSoundAlias(sound));
    }

    public void Dispose()
    {
        foreach (var sound in _sounds.Values)
            Raylib.UnloadSound(sound);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Looking for a sound card that is not there, ALSA would fill the terminal with complaints.</summary>
    private static void HushAlsa()
    {
        // Without the library or its export nothing is set. The handle is kept, so the handler
        // stays in force while raylib looks for a device.
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    private static Sound Load(AudioClip clip)
    {
        // The samples are pinned just for the call, as raylib copies them. SampleCount counts
        // frames: 88200 stereo samples make 44100.
        fixed (short* samples = clip.Samples)
            return Raylib.LoadSoundFromWave(
                new Wave
                {
                    SampleCount = (uint)(clip.Samples.Length / clip.Channels),
                    SampleRate = (uint)clip.SampleRate,
                    SampleSize = 8 * sizeof(short),
                    Channels = (uint)clip.Channels,
                    Data = samples,
                }
            );
    }

    private sealed class Voice : IAudioVoice
    {
        private Sound? _sound;

        public Voice(Sound sound)
        {
            _sound = sound;
            // Starts silent: nothing is heard until SetGain is called.
            Raylib.SetSoundVolume(sound, 0);
            Raylib.PlaySound(sound);
        }

        public void SetGain(float gain)
        {
            if (_sound is { } sound)
                Raylib.SetSoundVolume(sound, gain);
        }

        public void SetPaused(bool paused)
        {
            if (_sound is not { } sound)
                return;
            if (paused)
                Raylib.PauseSound(sound);
            else
                Raylib.ResumeSound(sound);
        }

        public void Dispose()
        {
            if (_sound is { } sound)
                Raylib.UnloadSoundAlias(sound);
            // Makes a second Dispose, or a late SetGain or SetPaused, do nothing instead of
            // touching a freed alias.
            _sound = null;
        }
    }
}
