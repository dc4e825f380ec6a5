/*
 * Builds the application's object graph. The constructor loads the settings and opens the log,
 * PreInit creates the services and makes them available through the dependency scopes, and
 * PostInit opens the first scene. Many services take earlier ones as arguments or have them
 * injected, so the order of creation matters. PostUninit empties the scopes and closes the log
 * again.
 */
using AppSystems.Localization;
using Framework.Errors;
using Framework.Serialization;
using Game.App.Cheats;
using Game.App.Composition;
using Game.App.Errors;
using Game.App.Lifecycle;
using Game.App.Loading;
using Game.App.Logging;
using Game.App.Notifications;
using Game.App.Rendering;
using Game.App.Restarts;
using Game.App.Socials;
using Game.Scenes;
using Game.Tutorials.Targets;
using Game.Ui.Foundation.Features;
using Game.World.Cameras;
using GameLogic.Utils.Serialization;
using Serilog.Core;
using Serilog.Events;

namespace Game.App.Startup;

/// <summary>Creates every long-lived service, in the order in which they are initialised, and then opens the game.</summary>
public sealed class ApplicationServicesContainer : ServicesContainer
{
    private const int LogProcessorPriority = 1;
    private const int DialogProcessorPriority = 30;

    private readonly ErrorHandler _errorHandler;
    private readonly bool _launchApplication;
    private readonly ApplicationSettings _appSettings;
    private readonly SdkSettings _sdkSettings;

    /// <summary>
    /// Kept from PreInit because PostInit needs it to open the first scene.
    /// </summary>
    private ScenesService _scenesService = null!;

    private ViewBuilderManager _viewBuilderManager = null!;
    private LocalizationService _localization = null!;

    /// <summary>
    /// Whatever is set up here is ready before PreInit, which depends on the settings, the log and
    /// the error handler.
    /// </summary>
    public ApplicationServicesContainer(bool launchApplication)
    {
        _launchApplication = launchApplication;
        // If loading throws, _appSettings is still null and the log opens with default settings
        // before the exception leaves the constructor.
        try
        {
            _appSettings = SettingsResources.Load<ApplicationSettings>(ApplicationSettings.ResourceName);
        }
        finally
        {
            // Unreadable settings belong in the log file too.
            InitLogger(_appSettings ?? new ApplicationSettings());
        }

        // Taken only after InitLogger has set the global logger; before that, Serilog discards
        // what it is given.
        var logger = Serilog.Log.ForContext<ApplicationServicesContainer>();
        BindSingleInstance(_appSettings);
        _sdkSettings = BindSingleInstance(SettingsResources.Load<SdkSettings>(SdkSettings.ResourceName));
        // A missing build file is no failure here, as BuildInfo.Load falls back to its default
        // values.
        logger.Debug("\n{buildInfo}", BindSingleInstance(BuildInfo.Load()));
        logger.Debug("\n{systemReport}", SystemInfoUtils.GetSystemReport());

        _errorHandler = BindSingleInstance(new ErrorHandler());
        // Until PostInit adds the dialog processor, this class sends errors to the log only.
        _errorHandler.RegisterProcessor(new LogExceptionProcessor(), LogProcessorPriority);

        if (_appSettings.Testing)
            AssetCatalog.Get<Template>(DebugConsole.ResourceName).Instantiate();

        BindSingleInstance(new ScreenSleepTimeoutManager());
        BindCameras();
    }

    /// <summary>Empties the scopes and closes the log, so that the next start finds nothing of this one.</summary>
    internal static void ReleaseGlobals()
    {
        // Called after a normal shutdown and also after a failed start, so it can't rely on any
        // instance of this class.
        DependencyScope.Clear();
        // What comes after waits for the next start's log.
        Log.Keep(null);
        try
        {
            Serilog.Log.CloseAndFlush();
        }
        catch (IOException exception)
        {
            // Goes to the engine's log, since the file log is the one that failed.
            Log.Warning($"The log cannot be written: {exception.Message}");
        }
    }

    protected override void PreInit()
    {
        var frameClock = FrameTimeProvider.Instance;
        // Errors from the clock and from coroutines both end in HandleError, which passes them to
        // the error handler.
        frameClock.OnError += HandleError;
        // Comes early because later services need what it binds; SocialsService, for one, has the
        // preferences injected in its constructor.
        RegisterStateServices();

        BindAsInterfaceSingleInstance<ITimeProvider, FrameTimeProvider>(frameClock);
        var coroutineManager = new CoroutineManager { TimeProvider = frameClock };
        coroutineManager.OnError += HandleError;
        RegisterAndBindService(coroutineManager);
        RegisterAndBindService(new UnhandledExceptionManager(coroutineManager, _errorHandler));

        var stateHandler = BindSingleInstance(DependencyScope.Game.Inject(new ApplicationStateHandler()));
        // The node survives scene loads, so the handler stays on the stage when scenes change.
        Stage.Add(new Node("-ApplicationStateHandler") { SurvivesSceneLoad = true }.With(stateHandler));

        var resources = RegisterAndBindService(new ResourceService());
        RegisterAndBindService(new SoundService(resources, coroutineManager));
        _localization = RegisterAndBindService(new LocalizationService());
        var pools = RegisterAndBindService(new PoolService());
        BindSingleInstance(new HardTutorialAggregator());
        // Each request gets a new aggregator, so views don't share subscriptions or processes,
        // though all process aggregators run on the one coroutine manager.
        DependencyScope.Application.BindTransient(_ => new SubscribeAggregator());
        DependencyScope.Application.BindTransient(_ => new ProcessAggregator(coroutineManager));

        // One history is shared by the UI factory, the canvas visualizer and the back button
        // service, so that they work from the same record of open layers.
        var history = new LayersHistory();
        // Needs the start scene loaded, since it looks up the layer collection and the pool
        // container there.
        var uiFactory = CreateUiFactory(resources, pools, history);
        RegisterAndBindService(new UiService());
        RegisterAndBindService(new UiMaterialService(resources));
        RegisterAndBindService(new RendererService());
        BindSingleInstance(new MainThreadDispatcher());

        RegisterAndBindService(new AnalyticsService(CreateAnalyticAdapters()));
        RegisterAndBindService(new LocalNotificationsService(stateHandler));
        _scenesService = RegisterAndBindService(new ScenesService());
        RegisterAndBindService(new BackButtonService(stateHandler, history));
        _viewBuilderManager = RegisterAndBindService(
            new ViewBuilderManager(uiFactory, new DialogQueueAnimator(), _localization)
        );
        RegisterAndBindService(new GameStateService());
        RegisterAndBindService(new HardTutorialProxySwapperService());
        RegisterAndBindService(new SocialsService());

        var adManager = new MediationAdManager(_sdkSettings.AdMediation);
        // Registered as a service but bound only as IAdManager, so users depend on the interface
        // and not on the mediation class.
        Register(adManager);
        BindAsInterfaceSingleInstance<IAdManager, MediationAdManager>(adManager);
        RegisterAndBindService(new UnlockFeatureService());
        RegisterAndBindService(new AdServices());
        // Registered without a binding, as nothing here needs to resolve it.
        Register(new StorageNotices());
    }

    protected override void PostInit()
    {
        // Added this late because it shows errors through the view builder and the localization,
        // which PreInit creates.
        _errorHandler.RegisterProcessor(
            new UnknownExceptionProcessor(_viewBuilderManager, _localization),
            DialogProcessorPriority
        );
        // Leaves the services running without opening a scene.
        if (!_launchApplication)
            return;

        // A restart for a floor change skips the login panel even when the settings ask for it,
        // and goes straight to the release server. With ShowLoginPanel on, a restart for signing
        // out shows the panel again.
        if (_appSettings.ShowLoginPanel && GameRestarter.LastRestartReason != GameRestartReason.FloorChange)
            _scenesService.SwitchToDevLogin();
        else
            _scenesService.SwitchToReleaseGame(ReleaseServer().Url);
    }

    protected override void PreUninit() { }

    protected override void PostUninit() => ReleaseGlobals();

    /// <summary>
    /// Returns the instance so that creating, binding and keeping it fit in one expression.
    /// </summary>
    private static T BindSingleInstance<T>(T instance)
        where T : class
    {
        DependencyScope.Application.BindInstance(instance);
        return instance;
    }

    /// <summary>
    /// Bound under the interface type alone; this call gives no binding for the implementation's
    /// own type.
    /// </summary>
    private static void BindAsInterfaceSingleInstance<TInterface, TImplementation>(TImplementation instance)
        where TInterface : class
        where TImplementation : TInterface => BindSingleInstance<TInterface>(instance);

    private static void InitLogger(ApplicationSettings settings)
    {
        // The switch starts at Error and is bound, so that other code can change the level while
        // the game runs.
        var remoteLevel = BindSingleInstance(new LoggingLevelSwitch(LogEventLevel.Error));
        var logger = GameLogger.Create(settings, Host.Current.Options.DataDirectory, remoteLevel);
        Serilog.Log.Logger = logger;
        GameLogger.KeepEngineLog(logger);
        // Each receiver gets a logger carrying its own context, so log lines show where they came
        // from. With no receiver the root logger is used.
        DependencyScope.Application.BindTransient<ILogger>(receiver =>
            receiver == null ? logger : logger.ForContext(receiver)
        );
    }

    /// <summary>
    /// Chosen when ServerlessMode is set; its counterpart below binds the same interface, so
    /// exactly one of them may run per start.
    /// </summary>
    private static void InitServerlessLocalProfileService() =>
        BindAsInterfaceSingleInstance<ILocalProfileService, ServerlessLocalProfileService>(new());

    private static void InitServerLocalProfileService() =>
        BindAsInterfaceSingleInstance<ILocalProfileService, ServerDoNothingLocalProfileService>(new());

    /// <summary>
    /// The two cameras share the type Camera, so each is bound under its node's name to tell them
    /// apart. The controller has no such name.
    /// </summary>
    private static void BindCameras()
    {
        var mainCamera = FindInScene(StartScene.MainCamera);
        DependencyScope.Game.BindInstance(mainCamera.Require<Camera>(), StartScene.MainCamera);
        DependencyScope.Game.BindInstance(mainCamera.Require<CameraController>());
        DependencyScope.Game.BindInstance(FindInScene(StartScene.UiCamera).Require<Camera>(), StartScene.UiCamera);
    }

    private static UiFactory CreateUiFactory(ResourceService resources, PoolService pools, LayersHistory history)
    {
        var layers =
            Stage.Find<CanvasLayerCollection>()
            ?? throw new InvalidOperationException("The scene has no layer collection");
        // The collection receives its layers before the visualizer is built on it.
        layers.Init(UiLayers.AllLayers);

        // It lives on through its subscriptions to the history.
        _ = new CanvasVisualizer(layers, history);
        var viewCreator = new PooledViewCreator(pools, FindInScene(StartScene.PoolContainer));
        return new UiFactory(new ResourceManagerUiResourceLoader(resources), viewCreator, history);
    }

    /// <summary>
    /// Fails with the missing name at once, where a null would surface only later.
    /// </summary>
    private static Node FindInScene(string name) =>
        Stage.Find(name) ?? throw new InvalidOperationException($"The scene has no object {name}");

    private void RegisterStateServices()
    {
        BindSingleInstance(new SharedSerializer());
        // The inner call binds the serializer and returns it, so the wrapper and anyone who
        // resolves it share one instance.
        var prefs = BindSingleInstance(new PreferencesWrapper(BindSingleInstance(new DefaultSerializer())));
        RegisterAndBindService(new PreferencesService(prefs));
        // The profile service is bound before the state services below are constructed.
        if (_appSettings.ServerlessMode)
            InitServerlessLocalProfileService();
        else
            InitServerLocalProfileService();

        RegisterAndBindService(new StateHolderService());
        RegisterAndBindService(new DefinitionsHolderService());
        RegisterAndBindService(new FloorService());
    }

    private AnalyticAdaptersController CreateAnalyticAdapters()
    {
        // With analytics off no adapter is created, so neither null argument may be used by the
        // controller in that case.
        if (!_sdkSettings.SendAnalytics)
            return new(sendAnalytics: false, null, null);

        var (devKey, appId) = _sdkSettings.Attribution;
        return new(
            sendAnalytics: true,
            new AttributionAnalyticsAdapter(devKey, appId, _sdkSettings.Testing),
            new EventsAnalyticsAdapter()
        );
    }

    /// <summary>
    /// Takes the first server marked Release in the order of the settings: of Dev (false), A (true)
    /// and B (true) it returns A. It is called only when the login panel is skipped, so a missing
    /// release server goes unnoticed until then.
    /// </summary>
    private GameServer ReleaseServer() =>
        _appSettings.Servers.FirstOrDefault(server => server.Release)
        ?? throw new InvalidOperationException("The settings name no release server");

    /// <summary>
    /// Registration hands the service's lifetime to the container, and binding lets others resolve
    /// it by its concrete type.
    /// </summary>
    private T RegisterAndBindService<T>(T service)
        where T : Service
    {
        Register(service);
        return BindSingleInstance(service);
    }

    private void HandleError(object? sender, Exception exception) => _errorHandler.Process(exception);
}
