namespace Game.World.Cameras;

/// <summary>Shows what a camera sees in a UI image.</summary>
public sealed class RenderedSceneProcessor(Camera camera) : Component
{
    private RawImage? _rawImage;

    public void SetData(RawImage rawImage)
    {
        var size = rawImage.RectNode.Size * Canvas.Of(rawImage.Node).ScaleFactor;
        _rawImage = rawImage;
        rawImage.Texture = camera.TargetTexture = new RenderTexture((int)size.X, (int)size.Y);
    }

    public void SetRenderingActive(bool active) => camera.Enabled = active;

    public void Uninit()
    {
        // Left running without its texture, the camera would draw on the screen.
        SetRenderingActive(false);
        camera.TargetTexture = null;
        _rawImage?.Texture = null;
    }
}
