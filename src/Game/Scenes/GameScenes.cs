/*
 * Fills SceneCatalog with builder functions rather than nodes, so a floor's scene is put together
 * only when its entry is called.
 */
using Game.Scenes.Floors;

namespace Game.Scenes;

public static class GameScenes
{
    public const string StartScene = "StartScene";
    public const string EmptyScene = "EmptyScene";

    public static void Register()
    {
        SceneCatalog.Add(StartScene, Scenes.StartScene.Build);
        SceneCatalog.Add(EmptyScene, IEnumerable<Node> () => []);
        foreach (var sceneId in FloorScene.SceneIds)
            SceneCatalog.Add(sceneId, () => FloorScene.Build(sceneId));
    }
}
