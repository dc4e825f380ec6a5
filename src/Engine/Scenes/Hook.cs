/*
 * Tells Component.Run which callback to call inside its exception handler.
 */
namespace Engine.Scenes;

internal enum Hook
{
    Create,
    Enable,
    Start,
    Update,
    LateUpdate,
    Disable,
    Destroy,
}
