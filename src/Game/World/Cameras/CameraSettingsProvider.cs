/*
 * Lets a component hand out camera settings, whatever their source.
 */
namespace Game.World.Cameras;

public abstract class CameraSettingsProvider : Component
{
    public abstract CameraAreaSettings GetSettings();
}
