/*
 * Projects the four corners of a level world rectangle to the canvas and fits its own RectNode to
 * them. SetData supplies the centre node and, if wanted, new sizes; UpdateUi then does the work
 * each time it is called, using the parent that OnCreate stored.
 */
namespace Game.Ui.Foundation.WorldSpace;

/// <summary>Sizes and places its rectangle so that it covers, on screen, a level rectangle of the world.</summary>
/// <param name="debugViews">Markers to put on the corners.</param>
public sealed class WorldPlaneToCanvasRect(
    Camera camera,
    float worldSizeX = 1,
    float worldSizeZ = 1,
    params RectNode[] debugViews
) : UiComponent
{
    /// <summary>
    /// The order matters: the first two corners have the negative X and the last two the positive,
    /// and Cover takes its width from those pairs.
    /// </summary>
    private static readonly Vector3[] CornerDirections = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];

    private readonly Camera _camera = camera;
    private readonly RectNode[] _debugViews = debugViews;
    private readonly Vector3[] _worldCorners = new Vector3[CornerDirections.Length];
    private readonly Vector2[] _canvasCorners = new Vector2[CornerDirections.Length];
    private float _worldSizeX = worldSizeX;
    private float _worldSizeZ = worldSizeZ;
    private Node? _worldPosTransform;
    private RectNode _parent = null!;

    public void SetData(Node worldPosTransform, float sizeX, float sizeZ)
    {
        (_worldSizeX, _worldSizeZ) = (sizeX, sizeZ);
        SetData(worldPosTransform);
    }

    public void SetData(Node worldPosTransform) => _worldPosTransform = worldPosTransform;

    public void UpdateUi()
    {
        if (_worldPosTransform is null)
            return;

        // Sizes of 4 and 2 give (2, 0, 1), so the first corner lies at the centre plus (-2, 0,
        // -1).
        var halfSize = new Vector3(_worldSizeX, 0, _worldSizeZ) / 2;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var isSeen = false;
        for (var i = 0; i < _worldCorners.Length; i++)
        {
            _worldCorners[i] = _worldPosTransform.Position + CornerDirections[i] * halfSize;
            var point = _camera.WorldToScreenPoint(_worldCorners[i]);
            // Tested before clamping, because clamping moves every corner onto the screen.
            isSeen |= screen.Contains(point.Xy());

            // A corner behind the camera counts as lying on the bottom edge.
            var pixel = new Vector2(point.X, point.Z < 0 ? 0 : point.Y);
            // Clamping keeps the result from growing past the screen when some corners lie outside
            // it.
            _canvasCorners[i] = _parent.ScreenToLocal(Vector2.Clamp(pixel, screen.Min, screen.Max));
        }

        if (isSeen)
            Cover(_canvasCorners);
        else
            RectNode.SizeDelta = Vector2.Zero;
    }

    protected override void OnCreate() => _parent = (RectNode)Node.Parent!;

    private void Cover(Vector2[] corners)
    {
        var (low, high, sum) = (corners[0].Y, corners[0].Y, Vector2.Zero);
        for (var i = 0; i < corners.Length; i++)
        {
            (low, high, sum) = (MathF.Min(low, corners[i].Y), MathF.Max(high, corners[i].Y), sum + corners[i]);
            if (i < _debugViews.Length)
                _debugViews[i].AnchoredPosition = corners[i];
        }

        // The distance between the mean X of the two pairs: with X of 0, 20, 80 and 100 the means
        // are 10 and 90, so the width is 80. The height is the full range of Y.
        var width = MathF.Abs(corners[0].X + corners[1].X - corners[2].X - corners[3].X) / 2;
        RectNode.SizeDelta = new Vector2(width, high - low);
        RectNode.AnchoredPosition = sum / corners.Length;
    }
}
