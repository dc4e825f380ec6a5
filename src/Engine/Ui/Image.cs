namespace Engine.Ui;

/// <summary>A sprite, nine-sliced if it has a border; without one, a plain rectangle of colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public bool PreserveAspect { get; set; }

    /// <summary>Scales the corners of a nine-sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;
    public FillMethod FillMethod { get; set; }
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    protected internal override void Paint(Painter painter, Rect rect)
    {
        if (Sprite is null)
        {
            // An icon that has not been given its picture is better absent than a white square.
            if (!PreserveAspect && !rect.IsEmpty)
                painter.Fill(FilledPart(rect), Color);
            return;
        }

        if (PreserveAspect)
            rect = rect.Fit(Sprite.Size);
        if (FillMethod is FillMethod.Clockwise or FillMethod.CounterClockwise)
            painter.DrawRadial(Sprite, rect, Color, FillAmount, clockwise: FillMethod == FillMethod.Clockwise);
        else if (Sprite.Border != Vector4.Zero)
            painter.DrawSliced(Sprite, rect, Color, BorderScale, FilledPart(rect));
        else
            painter.DrawPart(Sprite, rect, Color, FilledPart(rect));
    }

    private Rect FilledPart(Rect rect)
    {
        var (width, height) = (rect.Width * FillAmount, rect.Height * FillAmount);
        return FillMethod switch
        {
            FillMethod.Left => rect with { X = rect.XMax - width, Width = width },
            FillMethod.Up => rect with { Height = height },
            FillMethod.Down => rect with { Y = rect.YMax - height, Height = height },
            _ => rect with { Width = width },
        };
    }
}
