/*
 * Starts and stops the application's services. OnCreate registers HandleQuit with GameRestarter,
 * marks the nodes that outlive scene changes and calls Init, which builds and initialises the
 * container. HandleQuit undoes this on quitting or restarting by disposing of the container
 * through Uninit.
 */
using Game.App.Errors;
using Game.App.Restarts;

namespace Game.App.Startup;

/// <summary>Wakes with the start scene, and owns the services until the game quits or restarts.</summary>
public sealed class ApplicationInitializer(Node[] dontDestroyObjects, bool launchApplication = true) : Component
{
    private const int TargetFrameRate = 60;

    private static readonly string[] KeptOnRestart = [DebugCoroutineProcessor.Name];

    private readonly Node[] _dontDestroyObjects = dontDestroyObjects;
    private readonly bool _launchApplication = launchApplication;
    private readonly Host _host = Host.Current;
    private ApplicationServicesContainer? _instance;

    public void Init()
    {
        if (_instance != null)
            throw new InvalidOperationException("Can't Init Application Manager twice");

        // Until the game has loaded and played, a save could write over the last copy that worked.
        Preferences.HoldSaves();
        // Assigned before Initialize, so a container whose initialisation fails still counts as
        // present and a second Init throws.
        _instance = new ApplicationServicesContainer(_launchApplication);
        _instance.Initialize();
    }

    public void Uninit()
    {
        var instance = _instance ?? throw new InvalidOperationException("Can't Uninit Application Manager twice");
        // Cleared before Dispose, so a repeated call throws instead of disposing twice.
        _instance = null;
        instance.Dispose();
    }

    protected override void OnCreate()
    {
        Log.Info("App Created");
        GameRestarter.Initialize(KeptOnRestart, HandleQuit);
        _host.TargetFrameRate = TargetFrameRate;
        Node.SurvivesSceneLoad = true;
        foreach (var node in _dontDestroyObjects)
            node.SurvivesSceneLoad = true;

        try
        {
            Init();
            // Subscribed only once Init has succeeded, so a failed start leaves no handler on the
            // host.
            _host.Quitting += HandleQuit;
        }
        catch (Exception exception)
        {
            FatalError.Exit(exception);
            GameRestarter.DeleteAllSceneObjects();
            // The container may never have been built, so the scopes and the log are released
            // through a static method.
            ApplicationServicesContainer.ReleaseGlobals();
        }
    }

    private void HandleQuit()
    {
        _host.Quitting -= HandleQuit;
        Uninit();
        Log.Info("App Destroyed");
    }
}
