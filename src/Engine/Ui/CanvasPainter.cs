namespace Engine.Ui;

/// <summary>Paints every canvas, back to front.</summary>
public static class CanvasPainter
{
    private static readonly DrawOrder Order = new();

    /// <summary>To be called between the painter's <c>Begin</c> and <c>End</c>.</summary>
    public static void PaintAll(Painter painter)
    {
        Canvas.UpdateAll();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var graphics = Order.Collect();
        foreach (var (graphic, root, clip, alpha, _) in graphics)
        {
            if (alpha <= 0 || clip.IsEmpty)
                continue;
            var toScreen = root.WorldToScreenMatrix;
            painter.Transform = graphic.RectNode.FlatWorldMatrix * toScreen;
            painter.Clip =
                clip == Rect.Everything
                    ? screen
                    : Rect.FromCorners(Vector2.Transform(clip.Min, toScreen), Vector2.Transform(clip.Max, toScreen));
            painter.Alpha = alpha;
            painter.Grey = graphic.Grey;
            painter.RestingScale = root.ScaleFactor;
            graphic.Paint(painter, graphic.RectNode.Rect);
        }
        // Left filled, the static list would keep a game that has gone alive until the next frame is painted.
        graphics.Clear();
    }
}
