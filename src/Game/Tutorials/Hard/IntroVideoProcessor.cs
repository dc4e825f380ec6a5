/*
 * Runs a film over the whole screen as a coroutine. ShowVideo puts up a long-tap receiver, lets a
 * frame pass, builds a player, hands the picture and the sound over to it, and then waits for
 * _stopped. A long tap, the end of the film and a player error all set that flag. What has to be
 * undone gathers in _restore stage by stage, so Restore can be called at any point of the run.
 */
using AppSystems.Localization;
using Engine.Video;
using Game.Scenes;

namespace Game.Tutorials.Hard;

/// <summary>Plays a film in place of the game's picture and sound. A long press skips it.</summary>
public sealed class IntroVideoProcessor
{
    /// <summary>
    /// The main camera's mask becomes 1 &lt;&lt; 31 during the film, so it draws this layer and no
    /// other.
    /// </summary>
    private const int VideoLayer = 31;
    private const int AboveAllLayers = 100;

    [Inject]
    private readonly SoundService _soundService = null!;

    [Inject]
    private readonly LocalizationService _localization = null!;

    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    [Inject(Id = StartScene.MainCamera)]
    private readonly Camera _mainCamera = null!;

    [Inject(Id = StartScene.UiCamera)]
    private readonly Camera _uiCamera = null!;

    [Inject]
    private readonly ILogger _logger = null!;

    /// <summary>
    /// Grows with each stage that changes something; null means there is nothing to undo.
    /// </summary>
    private Action? _restore;
    private bool _stopped;

    public IntroVideoProcessor() => DependencyScope.Game.Inject(this);

    public IEnumerator ShowVideo(string introResource)
    {
        _stopped = false;
        var blocker = _viewBuilder.ShowLongTapBlockerReceiver(Skip);
        _restore = () => _viewBuilder.CloseDialog(blocker);
        yield return null;

        TakeOver(CreatePlayer(_localization.GetLabel(introResource)));
        // A skip during the frame above is kept: the loop is then passed over and Restore follows
        // at once.
        while (!_stopped)
            yield return null;
        Restore();
    }

    public void Skip() => _stopped = true;

    /// <summary>Undoes whatever has been done to the cameras, the sound and the scene so far.</summary>
    public void Restore()
    {
        _restore?.Invoke();
        // Clearing the chain makes a second call do nothing, so old camera values are not written
        // back later.
        _restore = null;
    }

    private VideoPlayer CreatePlayer(string address)
    {
        var player = new VideoPlayer { Url = address, Subtitles = key => _localization.GetLabel(key) };
        player.Ended += Skip;
        player.ErrorReceived += error =>
        {
            _stopped = true;
            _logger.Error("Error: {errorStr}", error);
        };
        Stage.Add(
            new RectNode("Player") { Layer = VideoLayer }
                .With(new Canvas { SortingOrder = AboveAllLayers })
                .With(player)
        );
        return player;
    }

    private void TakeOver(VideoPlayer player)
    {
        // Read before anything is changed, and held by the closure below until Restore runs. The
        // UI camera's state is not saved: it is switched back on in any case.
        var (background, cullingMask, wasMuted) = (
            _mainCamera.Background,
            _mainCamera.CullingMask,
            _soundService.GetMuted(SoundService.Layers.Master)
        );
        _restore += () =>
        {
            (_mainCamera.Background, _mainCamera.CullingMask, _uiCamera.Enabled) = (background, cullingMask, true);
            _soundService.SetMuted(SoundService.Layers.Master, wasMuted);
            player.Node.Destroy();
        };
        (_mainCamera.Background, _mainCamera.CullingMask, _uiCamera.Enabled) = (Color.Black, 1 << VideoLayer, false);
        _soundService.SetMuted(SoundService.Layers.Master, true);
        player.Play();
    }
}
