namespace Game.Scenes;

public static class GameScenes
{
    public const string StartScene = "StartScene";
    public const string EmptyScene = "EmptyScene";

    public static void Register()
    {
        SceneCatalog.Add(StartScene, Scenes.StartScene.Build);
        SceneCatalog.Add(EmptyScene, IEnumerable<Node> () => []);
        // TODO: FloorScene: foreach (var sceneId in FloorScene.SceneIds)
        // TODO: FloorScene: SceneCatalog.Add(sceneId, () => FloorScene.Build(sceneId));
    }
}
