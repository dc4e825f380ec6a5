using Game.World.Cameras;

namespace Game.App.Composition;

/// <summary>Sits in every floor scene and tells the game how the camera may move there.</summary>
public sealed class GameSceneInitialization : Component
{
    public required CityCameraSetting CityCameraSetting { get; init; }

    protected override void OnCreate()
    {
        DependencyScope.Game.BindInstance(this);
        CityCameraSetting.Init();
    }
}
