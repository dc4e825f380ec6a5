/*
 * Chooses between the camera's picture, which is the default, and a texture named by id.
 */
namespace Game.App.Rendering;

public enum BufferType
{
    CameraColor = 0,
    Custom = 1,
}
