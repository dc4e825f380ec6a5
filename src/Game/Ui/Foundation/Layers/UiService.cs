namespace Game.Ui.Foundation.Layers;

/// <summary>Conversions between the screen, the world and the main canvas.</summary>
public sealed class UiService : Service
{
    private const float ReferenceDpi = 300;

    /// <summary>The window stands for a phone screen of this height, whatever its size in pixels.</summary>
    private const float ScreenHeightInches = 6.4f;

    private readonly Canvas _mainCanvas = Stage.Find("Canvas")!.Require<Canvas>();

    public CanvasScaler Scaler => _mainCanvas.Node.Require<CanvasScaler>();

    /// <summary>Canvas units per screen pixel.</summary>
    public float Scale => MathF.Max(Canvas.ReferenceSize.X / Screen.Width, Canvas.ReferenceSize.Y / Screen.Height);
    public float MultitouchMultiplier => ReferenceDpi / (Screen.Height / ScreenHeightInches);
    public float ScreenRatio => (float)Screen.Width / Screen.Height;

    public void ScaleToHeight(RectNode rect, float height) =>
        rect.Size = new Vector2(rect.Size.X * height / rect.Size.Y, height);

    public void ScaleToScreenHeight(RectNode rect) => ScaleToHeight(rect, _mainCanvas.RectNode.Size.Y);

    public Vector2 ScreenToRect(RectNode target, Vector2 screenPoint) => target.ScreenToLocal(screenPoint);

    public Vector2 WorldPointToCanvas(Camera camera, Vector3 position, RectNode target) =>
        ScreenToRect(target, camera.WorldToScreenPoint(position).Xy());

    /// <summary>A point off screen gives the nearest point of the screen's edge.</summary>
    public Vector2 WorldPointToCanvasRestricted(Camera camera, Vector3 position, RectNode target) =>
        ScreenToRect(target, Vector2.Clamp(camera.WorldToScreenPoint(position).Xy(), Vector2.Zero, Screen.Size));

    public (int Width, int Height) GetPixelSize(Vector2 size) =>
        ((int)MathF.Round(size.X / Scale), (int)MathF.Round(size.Y / Scale));

    public bool IsRectOverlapRect(RectNode src, RectNode dst) => src.WorldRect.Overlaps(dst.WorldRect);

    protected override void ProcessInitialize() { }

    protected override void ProcessDispose() { }
}
