/*
 * Keeps the canvas scale in step with the screen size. Enabling finds the canvas and applies the
 * scale at once, OnUpdate reapplies it when the size has changed, and disabling puts back a scale
 * of 1 and the default pixels per unit.
 */
namespace Game.Ui.Foundation.Layers;

/// <summary>Scales the main canvas so that the reference resolution just fits the screen.</summary>
public sealed class CanvasScaler : UiComponent
{
    private const float DefaultPixelsPerUnit = 100;

    private readonly float _referencePixelsPerUnit = DefaultPixelsPerUnit;
    private Vector2 _referenceResolution = Canvas.ReferenceSize;
    private Vector2 _resolution;
    private Canvas? _canvas;

    /// <summary>
    /// The smaller ratio wins, so that neither side overflows: a reference of 1000 x 2000 on a 500
    /// x 1500 screen gives min(0.5, 0.75) = 0.5.
    /// </summary>
    public float Scale => MathF.Min(Screen.Width / _referenceResolution.X, Screen.Height / _referenceResolution.Y);

    public void SetScaleFactor(float scaleFactor) => _canvas?.ScaleFactor = scaleFactor;

    public void SetReferencePixelsPerUnit(float pixelsPerUnit) => _canvas?.ReferencePixelsPerUnit = pixelsPerUnit;

    /// <summary>Takes effect when the screen's size next changes.</summary>
    public void SetReferenceResolution(Vector2 resolution) => _referenceResolution = resolution;

    protected override void OnEnable()
    {
        _canvas = Node.Get<Canvas>();
        Handle();
    }

    protected override void OnUpdate()
    {
        if (_resolution != Screen.Size)
            Handle();
    }

    protected override void OnDisable()
    {
        SetScaleFactor(1);
        SetReferencePixelsPerUnit(DefaultPixelsPerUnit);
    }

    private void Handle()
    {
        // Stored before the root check, so a canvas that is not a root is not tried again every
        // frame.
        _resolution = Screen.Size;
        if (_canvas is not { IsRootCanvas: true })
            return;
        SetScaleFactor(Scale);
        SetReferencePixelsPerUnit(_referencePixelsPerUnit);
    }
}
