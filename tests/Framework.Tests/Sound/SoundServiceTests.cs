/*
 * Checks sound playback through the sources it leaves on the stage: how quick repeats are limited,
 * how volumes combine and how music continues. The constructor readies the service, preloads the
 * clip and registers it with the Ui channel before any test plays it.
 */
using Engine.Audio;
using Engine.Storage;
using Framework.Sound;
using static Framework.Sound.SoundService;

namespace Framework.Tests.Sound;

public sealed class SoundServiceTests : FrameworkTest
{
    private readonly SoundService _sound;

    public SoundServiceTests()
    {
        _sound = new SoundService(ResourceCache, Manager);
        _sound.Initialize();
        Preload<AudioClip>(Owner, nameof(Beep));
        _sound.Ui.SetSounds([nameof(Beep)]);
    }

    private static List<AudioSource> Playing => Stage.FindAll<AudioSource>().FindAll(source => source.IsPlaying);

    [Fact]
    public void QuickRepeatsAreSkippedAndVoicesReused()
    {
        // The repeat 0.05 seconds after the first sound is skipped, while the one 0.15 after it
        // gets a second voice, as the clip lasts a second.
        foreach (var (pause, voices) in new[] { (0f, 1), (0.05f, 1), (0.1f, 2) })
        {
            Step(1, pause);
            _sound.Ui.PlaySound(nameof(Beep));
            Assert.Equal(voices, Playing.Count);
        }

        // After 1.25 seconds both voices are silent, and the next sound reuses one of the two
        // sources.
        Step(10);
        _sound.Ui.PlaySound(nameof(Beep));
        Assert.Equal((1, 2), (Playing.Count, Stage.FindAll<AudioSource>().Count));
    }

    [Fact]
    public void LayersMultiplyAndOnlyVolumesAreSaved()
    {
        _sound.Ui.PlaySound(nameof(Beep));
        _sound.SetVolume(Layers.Sounds, 0.5f);
        _sound.SetVolume(Layers.Master, 0.2f, saveToPrefs: false);
        _sound.SetVolume(Layers.Ui, 1.7f);
        _sound.SetVolume(Layers.Music, 0);
        // 0.5 x 0.2 x 1, since 1.7 is capped at 1 and Music has no part in a Ui sound.
        Assert.Equal(0.1f, Playing[0].Gain, 4);

        _sound.SetMuted(Layers.Sounds, true);
        Assert.Equal(0, Playing[0].Gain);
        Assert.Equal((0.5f, false), (Preferences.GetFloat("VolumeSounds"), Preferences.HasKey("VolumeMaster")));
    }

    [Fact]
    public void MusicGoesOnWithAnotherTrack()
    {
        _sound.Music.SetPlaylist([nameof(Beep)]);
        var first = Assert.Single(Playing);
        // One and a half seconds outlast the one-second track.
        Step(12);
        Assert.True(first.IsDestroyed);
        Assert.Single(Playing);
    }

    [Asset]
    private static AudioClip Beep() => new(nameof(Beep), new short[8000], 8000);
}
