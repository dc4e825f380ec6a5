using Game.App.Loading;
using Game.App.Restarts;
using Game.Scenes;

namespace Game.App;

public static class GameApplication
{
    public static bool IsPlayable => Scenes is { IsGameLoaded: true };
    public static bool IsLoading => Scenes is { IsLoading: true };

    private static ScenesService? Scenes =>
        GameRestarter.IsRestarting ? null : DependencyScope.Application.TryResolve<ScenesService>();

    /// <summary>Starts the game on the current host. From here on, stepping the host plays it.</summary>
    public static void Start()
    {
        AssetCatalog.AddAll(typeof(GameApplication).Assembly);
        GameScenes.Register();
        GameRestarter.Reset();
        SceneCatalog.Load(GameScenes.StartScene);
    }
}
