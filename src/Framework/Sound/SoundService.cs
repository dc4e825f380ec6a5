/*
 * Builds the audio nodes and drives them from the update event of the coroutine manager's
 * TimeProvider, which must be there before initialising. In the mixer, Ui and Fxs sit under
 * Sounds, and Sounds and Music under Master. Volumes are stored in the preferences from 0 to 1 and
 * reach the mixer on a logarithmic scale through UpdateMixer. Mutes are kept in memory only.
 */
using Engine.Audio;
using Engine.Storage;

namespace Framework.Sound;

/// <summary>All audio of the game: the music, the two sound players and the volumes of the mixer's layers.</summary>
public sealed class SoundService(ResourceService resources, CoroutineManager coroutineManager) : Service
{
    private readonly HashSet<Layers> _muted = [];
    private Node _node = null!;

    public enum Layers
    {
        Master,
        Music,
        Sounds,
        Ui,
        Fxs,
    }

    /// <summary>
    /// Made together with the service object, so the volume methods can reach it before
    /// initialisation.
    /// </summary>
    public AudioMixer Mixer { get; } = CreateMixer();
    public MusicController Music { get; private set; } = null!;
    public AudioController Ui { get; private set; } = null!;
    public AudioController Fxs { get; private set; } = null!;

    /// <summary>
    /// Volume 1 gives 0, 0.5 about -6 and 0.1 gives -20. Zero is handled apart, since its logarithm
    /// is minus infinity.
    /// </summary>
    public static float RelToLogVolume(float volume, bool muted) =>
        volume <= 0 || muted ? AudioMixerGroup.Silent : 20 * MathF.Log10(volume);

    /// <summary>
    /// A layer with nothing stored has full volume; the clamp keeps a stored value outside 0 to 1
    /// from getting through.
    /// </summary>
    public float GetVolume(Layers layer) => Math.Clamp(Preferences.GetFloat(VolumeKey(layer), 1), 0, 1);

    public void SetVolume(Layers layer, float volume, bool saveToPrefs = true)
    {
        volume = Math.Clamp(volume, 0, 1);
        // An unsaved volume lasts until SetMuted or InitDefaultVolume applies the stored one
        // again.
        if (saveToPrefs)
            Preferences.SetFloat(VolumeKey(layer), volume);
        UpdateMixer(layer, volume);
    }

    public bool GetMuted(Layers layer) => _muted.Contains(layer);

    public void SetMuted(Layers layer, bool muted)
    {
        if (muted)
            _muted.Add(layer);
        else
            _muted.Remove(layer);
        // Muting leaves the stored volume alone, so unmuting brings it back.
        UpdateMixer(layer, GetVolume(layer));
    }

    /// <summary>
    /// ProcessInitialize does not apply the stored volumes; this call does.
    /// </summary>
    public void InitDefaultVolume()
    {
        foreach (var layer in Enum.GetValues<Layers>())
            UpdateMixer(layer, GetVolume(layer));
    }

    protected override void ProcessInitialize()
    {
        _node = TransformExtensions.CreatePersistent<AudioListener>("-SoundsManager").Node;
        Music = _node.CreateObjectWithComponent<MusicController>(nameof(Music));
        Music.Init(resources, Mixer.FindGroup(nameof(Layers.Music)));
        Ui = CreatePlayer(nameof(Layers.Ui), useFadeOutWithScaledTime: false);
        Fxs = CreatePlayer(nameof(Layers.Fxs), useFadeOutWithScaledTime: true);
        coroutineManager.TimeProvider!.OnUpdate += HandleUpdate;
    }

    protected override void ProcessDispose()
    {
        // Unsubscribing comes first, so that no later update reaches the players being torn down.
        coroutineManager.TimeProvider?.OnUpdate -= HandleUpdate;
        _node.Destroy();
        Music.Uninit();
        Ui.Uninit();
        Fxs.Uninit();
    }

    /// <summary>
    /// The enum name is part of the key, as in "VolumeMusic", so renaming a layer would lose its
    /// stored volume.
    /// </summary>
    private static string VolumeKey(Layers layer) => $"Volume{layer}";

    private static AudioMixer CreateMixer()
    {
        // The groups are named after the Layers values because FindGroup looks them up by those
        // names.
        var master = new AudioMixerGroup(nameof(Layers.Master));
        var sounds = new AudioMixerGroup(nameof(Layers.Sounds), master);
        return new AudioMixer(
            master,
            new(nameof(Layers.Music), master),
            sounds,
            new(nameof(Layers.Ui), sounds),
            new(nameof(Layers.Fxs), sounds)
        );
    }

    private AudioController CreatePlayer(string name, bool useFadeOutWithScaledTime)
    {
        var player = _node.CreateObjectWithComponent<AudioController>(name);
        player.Init(
            resources,
            Mixer.FindGroup(name),
            usePooling: true,
            useFadeOutWithScaledTime,
            ProcessingSameSoundRules.UseMinTimeInterval
        );
        return player;
    }

    private void UpdateMixer(Layers layer, float volume) =>
        Mixer.SetFloat($"{layer}Volume", RelToLogVolume(volume, GetMuted(layer)));

    private void HandleUpdate()
    {
        if (coroutineManager.TimeProvider is not { deltaTime: var delta })
            return;
        Music.CustomUpdate(delta);
        Ui.CustomUpdate(delta);
        Fxs.CustomUpdate(delta);
    }
}
