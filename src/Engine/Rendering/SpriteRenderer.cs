namespace Engine.Rendering;

/// <summary>A sprite in the world, <paramref name="height"/> world units tall.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null, float height = 1) : WorldGraphic
{
    public Sprite? Sprite { get; set; } = sprite;
    public float Height { get; set; } = height;

    /// <summary>Null keeps the sprite's proportions.</summary>
    public float? Width { get; set; }

    /// <summary>When above 0 the sprite is nine-sliced, with this many world units to one of its own.</summary>
    public float BorderScale { get; set; }

    public float FillAmount { get; set; } = 1;
    public SpriteFill Fill { get; set; }

    protected override void Paint(Painter painter)
    {
        if (Sprite is null)
            return;

        var rect = Rect.FromCenter(Vector2.Zero, new Vector2(Width ?? Height * Sprite.Size.X / Sprite.Size.Y, Height));
        var amount = Maths.Clamp01(FillAmount);
        var visible =
            Fill == SpriteFill.Upwards
                ? rect with
                {
                    Height = rect.Height * amount,
                }
                : rect with
                {
                    Width = rect.Width * amount,
                };
        if (Fill == SpriteFill.Clockwise && amount < 1)
            painter.DrawRadial(Sprite, rect, Color, amount);
        else if (BorderScale > 0)
            painter.DrawSliced(Sprite, rect, Color, BorderScale, visible);
        else
            painter.DrawPart(Sprite, rect, Color, visible);
    }
}
