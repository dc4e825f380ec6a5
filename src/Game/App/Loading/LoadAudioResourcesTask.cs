/*
 * Sets the default volume, then preloads music, interface sounds and effects in turn, handing each
 * pack to its player only once its clips are loaded.
 */
using Engine.Audio;

namespace Game.App.Loading;

public sealed class LoadAudioResourcesTask : BaseTask
{
    [Inject]
    private readonly SoundService _soundService = null!;

    [Inject]
    private readonly ResourceService _resources = null!;

    public override IEnumerator Execute()
    {
        _soundService.InitDefaultVolume();

        yield return Preload(ResourceMap.MusicPack);
        _soundService.Music.SetPlaylist(ResourceMap.MusicPack);

        yield return Preload(ResourceMap.SoundsUiPack);
        _soundService.Ui.SetSounds(ResourceMap.SoundsUiPack);

        yield return Preload(ResourceMap.SoundsFxsPack);
        _soundService.Fxs.SetSounds(ResourceMap.SoundsFxsPack);
    }

    /// <summary>
    /// The clips belong to the never-unload owner, apart from the interface and scene resources.
    /// </summary>
    private IEnumerator Preload(IEnumerable<string> clips) =>
        _resources.PreloadResourcesAsync<AudioClip>(clips, ResourceOwners.NeverUnloadOwner);
}
