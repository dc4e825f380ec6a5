namespace Game.Ui.Foundation.WorldSpace;

/// <summary>Sizes and places its rectangle so that it covers, on screen, a level rectangle of the world.</summary>
public sealed class WorldPlaneToCanvasRect(Camera camera, float worldSizeX = 1, float worldSizeZ = 1) : UiComponent
{
    private static readonly Vector3[] CornerDirections = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];

    private Vector3 _halfSize = new Vector3(worldSizeX, 0, worldSizeZ) / 2;
    private Node? _worldPosTransform;

    /// <summary>Markers to put on the corners.</summary>
    public IReadOnlyList<RectNode> DebugViews { get; init; } = [];

    public void SetData(Node worldPosTransform, float sizeX, float sizeZ)
    {
        _halfSize = new Vector3(sizeX, 0, sizeZ) / 2;
        SetData(worldPosTransform);
    }

    public void SetData(Node worldPosTransform) => _worldPosTransform = worldPosTransform;

    public void UpdateUi()
    {
        if (_worldPosTransform is null)
            return;

        Span<Vector2> corners = stackalloc Vector2[CornerDirections.Length];
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var isSeen = false;
        for (var i = 0; i < corners.Length; i++)
        {
            var point = camera.WorldToScreenPoint(_worldPosTransform.Position + CornerDirections[i] * _halfSize);
            isSeen |= screen.Contains(point.Xy());
            var pixel = new Vector2(point.X, point.Z < 0 ? 0 : point.Y);
            corners[i] = ((RectNode)Node.Parent!).ScreenToLocal(Vector2.Clamp(pixel, screen.Min, screen.Max));
        }

        if (isSeen)
            Cover(corners);
        else
            RectNode.SizeDelta = Vector2.Zero;
    }

    private void Cover(ReadOnlySpan<Vector2> corners)
    {
        var (low, high, sum) = (corners[0].Y, corners[0].Y, Vector2.Zero);
        for (var i = 0; i < corners.Length; i++)
        {
            (low, high, sum) = (MathF.Min(low, corners[i].Y), MathF.Max(high, corners[i].Y), sum + corners[i]);
            if (i < DebugViews.Count)
                DebugViews[i].AnchoredPosition = corners[i];
        }
        var width = MathF.Abs(corners[0].X + corners[1].X - corners[2].X - corners[3].X) / 2;
        RectNode.SizeDelta = new Vector2(width, high - low);
        RectNode.AnchoredPosition = sum / corners.Length;
    }
}
