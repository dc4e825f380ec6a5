using Game.World.Cameras;

namespace Game.App.Composition;

/// <summary>Sits in every floor scene and tells the game how the camera may move there.</summary>
public sealed class GameSceneInitialization(CityCameraSetting cityCameraSetting) : Component
{
    private readonly CityCameraSetting _cityCameraSetting = cityCameraSetting;

    public CityCameraSetting CityCameraSetting => _cityCameraSetting;

    protected override void OnCreate()
    {
        DependencyScope.Game.BindInstance(this);
        _cityCameraSetting.Init();
    }
}
