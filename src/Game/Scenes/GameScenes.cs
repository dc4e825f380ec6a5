namespace Game.Scenes;

public static class GameScenes
{
    public const string StartScene = "StartScene";
    public const string EmptyScene = "EmptyScene";
}
