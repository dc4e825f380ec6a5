namespace Game.World.Cameras;

// TODO: pan, zoom and scripted moves.
public sealed class CameraController : Component
{
    public void ScrollTo(Vector3 target, float orthographicSize, float duration, Action? onComplete) { }

    public void ZoomTo(float orthographicSize, float duration) { }
}
