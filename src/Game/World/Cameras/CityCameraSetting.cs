namespace Game.World.Cameras;

public sealed class CityCameraSetting(CameraAreaSettings cameraAreaSettings) : CameraSettingsProvider
{
    public void Init() => cameraAreaSettings.LastPosition = cameraAreaSettings.StartPosition;

    public override CameraAreaSettings GetSettings() => cameraAreaSettings;
}
