using Framework.Errors;
using Game.App.Composition;
using Game.App.Restarts;

namespace Game.App.Loading;

/// <summary>Opens the developer login panel, or the game through the loading pipeline.</summary>
public sealed class ScenesService : Service
{
    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    [Inject]
    private readonly ProcessAggregator _processAggregator = null!;

    [Inject]
    private readonly ResourceService _resources = null!;

    [Inject]
    private readonly ErrorHandler _errorHandler = null!;

    [Inject]
    private readonly StateHolderService _stateHolder = null!;

    private readonly ILogger _logger = Serilog.Log.ForContext<ScenesService>();

    /// <summary>True from the moment the loader screen has closed over a game that loaded well.</summary>
    public bool IsGameLoaded { get; private set; }

    /// <summary>True while the loading tasks run.</summary>
    public bool IsLoading { get; private set; }

    public static BaseTask[] GetPipeline(LaunchSettings launchSettings) =>
        [
            new ClearMemoryTask(ResourceOwners.UiOwner),
            new InitSocialNetworksTask(),
            new LoadLocalizationTask(),
            new InitAdsTask(),
            new UpdateUserStateTask(),
            new LoadResourcesTask(),
            new LoadAudioResourcesTask(),
            new LoadGameTask(launchSettings.SkipTutorial),
        ];

    public void SwitchToDevLogin() => _processAggregator.RegisterCoroutine(InnerSwitchToLogin());

    public void SwitchToReleaseGame(string serverUrl) =>
        _processAggregator.RegisterCoroutine(InnerSwitchToReleaseGame(serverUrl));

    public void SwitchToGame(LaunchSettings launchSettings) =>
        _processAggregator.RegisterCoroutine(LoadGameAsync(GetPipeline(launchSettings)));

    protected override void ProcessInitialize() => DependencyScope.Application.Inject(this);

    protected override void ProcessDispose() => _processAggregator.Uninit();

    private IEnumerator InnerSwitchToLogin()
    {
        yield return PreloadSystemUi();
        _viewBuilder.ShowScreenDevLoginPanel(SwitchToGame);
    }

    private IEnumerator InnerSwitchToReleaseGame(string serverUrl)
    {
        yield return PreloadSystemUi();
        SwitchToGame(new LaunchSettings { ServerUrl = serverUrl });
    }

    private IEnumerator PreloadSystemUi() =>
        _resources.PreloadResourcesAsync<Template>(ResourceMap.SystemUiPack, ResourceOwners.NeverUnloadOwner);

    private IEnumerator LoadGameAsync(BaseTask[] tasks)
    {
        var done = false;
        Exception? failure = null;
        var loader = new LogicLoader(tasks, () => done = true, exception => (done, failure) = (true, exception));
        loader.CustomInit();
        IsLoading = true;
        while (!done)
            yield return null;
        IsLoading = false;

        if (failure != null)
        {
            HandleLoadFailed(failure.InnerException ?? failure);
            yield break;
        }

        loader.CustomUninit();
        IsGameLoaded = true;
        // The game has run under the loader screen by now, so a state that breaks its updates has shown it.
        if (!_errorHandler.ExceptionsProcessed)
            Preferences.ReleaseSaves();
    }

    /// <summary>
    /// A saved state that fails to load is treated as an unreadable file: the game starts again from the last good
    /// copy, or else ends in the dialog of a damaged save, and writes nothing over either.
    /// </summary>
    private void HandleLoadFailed(Exception exception)
    {
        // Only what the save holds makes it damaged: a failure of the runtime or of the system is told as itself.
        if (!RuntimeFailure.Is(exception) && (_stateHolder.HasState || exception is UnreadableProfileException))
        {
            _stateHolder.DiscardState();
            if (Preferences.FallBackToKeptCopy())
            {
                _logger.Warning("The saved game failed to load; starting again from its last good copy");
                GameRestarter.Restart(GameRestartReason.UnknownException);
                return;
            }

            Preferences.StopSaving();
            exception = exception as UnreadableProfileException ?? new UnreadableProfileException(exception.Message);
        }
        _errorHandler.Process(exception);
    }
}
