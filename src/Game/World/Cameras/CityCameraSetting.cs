/*
 * Holds one settings object and hands out that same instance; Init rewinds its last position to
 * its start position.
 */
namespace Game.World.Cameras;

public sealed class CityCameraSetting(CameraAreaSettings cameraAreaSettings) : CameraSettingsProvider
{
    private readonly CameraAreaSettings _cameraAreaSettings = cameraAreaSettings;

    public void Init() => _cameraAreaSettings.LastPosition = _cameraAreaSettings.StartPosition;

    public override CameraAreaSettings GetSettings() => _cameraAreaSettings;
}
