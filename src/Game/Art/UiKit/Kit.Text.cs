using Game.Art.Figures;

namespace Game.Art.UiKit;

public static partial class Kit
{
    /// <summary>The least that any text shrinks to.</summary>
    public const float SmallestText = 34;

    /// <summary>Of a line, in its text's size.</summary>
    public const float LineHeight = 1.25f;

    public const float BodySize = 52;
    public const float FigureSize = 60;

    /// <summary>Of an outlined text, in its size.</summary>
    public const float OutlineWidth = 0.1f;

    /// <summary>Bold white letters with a dark outline: figures, titles and anything on a colour or on the city.</summary>
    public static TextStyle Outlined(float size) =>
        Plain(size) with
        {
            Weight = FontWeight.ExtraBold,
            Outline = OutlineWidth,
            OutlineColor = Palette.Ink,
        };

    public static TextStyle Plain(float size) =>
        new() { Size = size, MinSize = MathF.Min(size, MathF.Max(SmallestText, size * 0.55f)) };

    /// <summary>One outlined line. Like every label, it takes the width of its text unless it is given a size.</summary>
    public static RectNode Figure(out Label label, float size = FigureSize) =>
        Line(out label, Outlined(size), Color.White);

    /// <summary>One dark, heavy line for a cream or white ground.</summary>
    public static RectNode Heading(out Label label, float size = 60) =>
        Line(out label, Plain(size) with { Weight = FontWeight.ExtraBold }, Palette.Ink);

    /// <summary>One quiet line for a cream or white ground.</summary>
    public static RectNode Caption(out Label label, float size = 46) => Line(out label, Plain(size), Palette.Slate);

    /// <summary>A paragraph: as wide as its column, as tall as its lines.</summary>
    public static RectNode Body(out Label label, float size = BodySize)
    {
        label = new Label
        {
            Style = Plain(size) with { Weight = FontWeight.SemiBold, Wrap = true },
            Color = Palette.Ink,
        };
        return new RectNode("Text").With(label).With(new SizeFitter { FitHeight = true }).Wide();
    }

    public static RectNode Figure(string key, float size = FigureSize) => Figure(out _, size).Says(key);

    public static RectNode Heading(string key, float size = 60) => Heading(out _, size).Says(key);

    public static RectNode Caption(string key, float size = 46) => Caption(out _, size).Says(key);

    public static RectNode Body(string key, float size = BodySize) => Body(out _, size).Says(key);

    /// <summary>An icon with an outlined figure beside it.</summary>
    public static RectNode Amount(out Image icon, out Label label, string? sprite = null, float size = 60) =>
        Row(size / 5, Icon(out icon, size * 1.4f, sprite), Figure(out label, size));

    public static RectNode Amount(string sprite, out Label label, float size = 60) =>
        Amount(out _, out label, sprite, size);

    private static RectNode Line(out Label label, TextStyle style, Color color)
    {
        label = new Label { Style = style, Color = color };
        return new RectNode("Text") { Size = new Vector2(0, style.Size * LineHeight) }
            .With(label)
            .With(new SizeFitter { FitWidth = true });
    }
}
