namespace Engine.Ui;

/// <summary>A sheet of colour with a round hole where another rectangle is, for as long as that one is active.</summary>
public sealed class Cutout : Graphic
{
    public RectNode? Hole { get; set; }

    protected internal override void Paint(Painter painter, Rect rect)
    {
        if (
            Hole is { ActiveInHierarchy: true, WorldRect: { IsEmpty: false } hole }
            && RectNode.TryWorldToLocal(hole.Min, out var min)
            && RectNode.TryWorldToLocal(hole.Max, out var max)
        )
            painter.DrawHole(rect, Rect.FromCorners(min, max), Color);
        else
            painter.Fill(rect, Color);
    }
}
