namespace Game.World.Cameras;

/// <summary>Shows what a scene camera sees in an image of the interface, pixel for pixel.</summary>
public sealed class RenderedSceneProcessor(Camera camera) : Component
{
    private readonly Camera _camera = camera;
    private RenderTexture? _renderTexture;
    private RawImage? _rawImage;

    public void SetData(RawImage rawImage)
    {
        var size = rawImage.RectNode.Size * DependencyScope.Game.Resolve<UiService>().Scaler.Scale;
        _renderTexture = new RenderTexture((int)size.X, (int)size.Y);
        _rawImage = rawImage;
        rawImage.Texture = _camera.TargetTexture = _renderTexture;
    }

    public void SetRenderingActive(bool active) => _camera.Enabled = active;

    public void Uninit()
    {
        // Without its texture the camera would draw over the city.
        SetRenderingActive(false);
        _camera.TargetTexture = _renderTexture = null;
        _rawImage?.Texture = null;
    }
}
