/*
 * Plays one voice at a time, for a random entry of the playlist. SetPlaylist replaces the running
 * track, and each completed track starts the next through its event. CustomUpdate has to be called
 * regularly, because the voice notices its end only there.
 */
using Engine.Audio;

namespace Framework.Sound;

/// <summary>Plays random tracks of a playlist, one after another.</summary>
public sealed class MusicController : Component
{
    private ResourceService _resources = null!;
    private AudioMixerGroup _mixer = null!;
    private AudioSourceWrapper? _current;
    private string[] _playlist = [];

    public void Init(ResourceService resources, AudioMixerGroup mixer) => (_resources, _mixer) = (resources, mixer);

    public void Uninit() => StopCurrentTrack();

    public void SetPlaylist(IEnumerable<string> playlist)
    {
        _playlist = [.. playlist];
        ChangeCommonTrack();
    }

    public void CustomUpdate(float deltaTime) => _current?.CustomUpdate(deltaTime);

    public void StopCurrentTrack()
    {
        _current?.Stop();
        _current?.Node.Destroy();
        _current = null;
    }

    private void ChangeCommonTrack()
    {
        StopCurrentTrack();
        var clip = _resources.LoadResourcePreloaded<AudioClip>(_playlist.GetRandomElement() ?? "");
        _current = AudioSourceWrapper.Create(Node, clip, _mixer);
        _current.SetSpatial(0);
        _current.Play(0, 0);
        // Stop does not raise this event, so StopCurrentTrack ends the music without starting
        // another track.
        _current.OnSourceCompleted += (_, _) => ChangeCommonTrack();
    }
}
