namespace Engine.Text;

/// <summary>A character or an inline sprite. Its position is on the baseline, from the lower left of the text's box.</summary>
internal record struct Glyph(char Character, Sprite? Sprite, FontWeight Weight, float Size, float Rise, Color? Color)
{
    /// <summary>The middle of a capital letter above the baseline, as a share of the size.</summary>
    public const float Midline = 0.357f;

    private const float SpriteHeight = 1.2f;
    private const float SpriteMargin = 0.05f;

    public Vector2 Position { get; set; }

    /// <summary>The text that the font lacks, which the glyph, a mark, stands for.</summary>
    public string? Lacked { get; init; }

    public readonly float Advance =>
        Sprite is null ? Font.Of(Weight).Advance(Character) * Size : SpriteSize.X + 2 * SpriteMargin * Size;

    private readonly Vector2 SpriteSize => Sprite!.Size * (Size * SpriteHeight / Sprite.Size.Y);

    public readonly Rect SpriteBox(Vector2 origin) =>
        Rect.FromCenter(origin + Position + new Vector2(Advance / 2, Midline * Size), SpriteSize);
}
