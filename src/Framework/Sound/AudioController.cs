/*
 * Plays clips that ResourceService has preloaded, keeping a queue of free voices and a list of
 * playing ones for each key. Init comes first, then SetSounds, which gives each key one voice.
 * PlaySound moves a voice from free to playing, or makes one when none is free. CustomUpdate has
 * to be called regularly, as it advances the voices and collects those that became idle.
 */
using Engine.Audio;

namespace Framework.Sound;

/// <summary>Plays short sounds by key into one mixer group, reusing their voices.</summary>
public sealed class AudioController : Component
{
    public const float MinTimeIntervalBetweenSameSounds = 0.1f;
    private const float ScaledFadeOutTime = 0.5f;

    private readonly Serilog.ILogger _logger = Serilog.Log.ForContext<AudioController>();
    private readonly Dictionary<string, Voices> _sounds = [];
    /// <summary>
    /// The newest voice of each group; older voices of the same group may still be playing.
    /// </summary>
    private readonly Dictionary<string, AudioSourceWrapper> _playingGroups = [];
    private ResourceService _resources = null!;
    private AudioMixerGroup _mixer = null!;
    private bool _usePooling;
    private float _fadeOutTime;
    private ProcessingSameSoundRules _sameSoundRule;

    public bool SoundsLoaded { get; private set; }

    public void Init(
        ResourceService resources,
        AudioMixerGroup mixer,
        bool usePooling,
        bool useFadeOutWithScaledTime,
        ProcessingSameSoundRules processingSameSoundRules
    )
    {
        // Voices made earlier are bound to the earlier mixer group, so they are destroyed before
        // the new one is taken.
        Uninit();
        (_resources, _mixer, _usePooling, _sameSoundRule) = (resources, mixer, usePooling, processingSameSoundRules);
        // Zero switches the automatic fade-out off, since AudioSourceWrapper starts it only for a
        // time above zero.
        _fadeOutTime = useFadeOutWithScaledTime ? ScaledFadeOutTime : 0;
    }

    public void Uninit()
    {
        foreach (var wrapper in _sounds.Values.SelectMany(sound => sound.Free.Concat(sound.Playing)))
            wrapper.Node.Destroy();
        _sounds.Clear();
        _playingGroups.Clear();
    }

    public void SetSounds(IEnumerable<string> sounds)
    {
        foreach (var key in sounds)
        {
            var sound = new Voices(_resources.LoadResourcePreloaded<AudioClip>(key));
            // For a key that is already set, the new record is dropped and the existing voices
            // stay.
            if (_sounds.TryAdd(key, sound))
                sound.Free.Enqueue(AudioSourceWrapper.Create(Node, sound.Clip, _mixer));
        }
        SoundsLoaded = true;
    }

    public void PlaySound(string soundKey, string? groupName = null, Node? anchor = null, float fadeInTime = 0)
    {
        if (!_sounds.TryGetValue(soundKey, out var sound))
        {
            _logger.Error("AudioClip {soundKey} not found in res", soundKey);
            return;
        }
        // Voices are appended when played, so the last in the list is the newest of its key.
        if (
            MustSkip(
                sound.Playing.LastOrDefault(),
                groupName is null ? null : _playingGroups.GetValueOrDefault(groupName)
            )
        )
            return;

        if (!sound.Free.TryDequeue(out var wrapper))
            wrapper = AudioSourceWrapper.Create(Node, sound.Clip, _mixer);
        sound.Playing.Add(wrapper);
        wrapper.GroupName = groupName;
        if (groupName is not null)
            _playingGroups[groupName] = wrapper;
        wrapper.SetAnchor(anchor);
        wrapper.Play(fadeInTime, _fadeOutTime);
    }

    public void CustomUpdate(float deltaTime)
    {
        foreach (var sound in _sounds.Values)
        {
            // Goes backwards, because RemoveAt shifts the entries after i.
            for (var i = sound.Playing.Count - 1; i >= 0; i--)
            {
                var wrapper = sound.Playing[i];
                wrapper.CustomUpdate(deltaTime);
                if (wrapper.Status != PlayStatus.Idle)
                    continue;

                sound.Playing.RemoveAt(i);
                // If a newer voice has taken over the group, the entry belongs to that one and
                // must stay.
                if (wrapper.GroupName is { } group && _playingGroups.GetValueOrDefault(group) == wrapper)
                    _playingGroups.Remove(group);
                if (_usePooling)
                    sound.Free.Enqueue(wrapper);
                else
                    wrapper.Node.Destroy();
            }
        }
    }

    /// <summary>
    /// The comparison is false for a null wrapper. For a clip of 3 seconds it is true until 1.5
    /// seconds have passed.
    /// </summary>
    private static bool IsInFirstHalf(AudioSourceWrapper? wrapper) =>
        wrapper?.SecondsSinceStart < wrapper?.ClipLength / 2;

    /// <summary>
    /// With nothing playing, the comparisons involve null and yield false, so the sound is played.
    /// Under UseMinTimeInterval a repeat after 0.05 seconds is skipped and one after 0.2 is played;
    /// this rule disregards the group.
    /// </summary>
    private bool MustSkip(AudioSourceWrapper? newestOfKey, AudioSourceWrapper? newestOfGroup) =>
        _sameSoundRule switch
        {
            ProcessingSameSoundRules.UseMinTimeInterval => newestOfKey?.SecondsSinceStart
                < MinTimeIntervalBetweenSameSounds,
            ProcessingSameSoundRules.UseHalfOfPlayingTimeInterval => IsInFirstHalf(newestOfKey)
                || IsInFirstHalf(newestOfGroup),
            ProcessingSameSoundRules.Ignore => (newestOfKey ?? newestOfGroup) is not null,
            _ => false,
        };

    private sealed record Voices(AudioClip Clip)
    {
        public Queue<AudioSourceWrapper> Free { get; } = new();
        public List<AudioSourceWrapper> Playing { get; } = [];
    }
}
