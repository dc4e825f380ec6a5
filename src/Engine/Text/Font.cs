using SkiaSharp;

namespace Engine.Text;

/// <summary>One weight of the game's typeface.</summary>
public sealed class Font
{
    private const float DesignSize = 256;

    private static readonly Font?[] Loaded = new Font[Enum.GetValues<FontWeight>().Length];

    private readonly SKFont _font;
    private readonly Dictionary<char, float> _advances = [];

    private Font(FontWeight weight)
    {
        var path = Path.Combine(Host.ContentDirectory, "Fonts", $"OpenSans-{weight}.ttf");
        var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} is missing.");
        _font = new SKFont(typeface, DesignSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }

    public static Font Of(FontWeight weight) => Loaded[(int)weight] ??= new Font(weight);

    public bool Has(char character) => _font.ContainsGlyph(character);

    /// <summary>How far the character moves the pen, as a share of the size.</summary>
    public float Advance(char character)
    {
        if (!_advances.TryGetValue(character, out var advance))
            _advances[character] = advance = _font.MeasureText(character.ToString()) / DesignSize;
        return advance;
    }

    /// <summary>The character's shape, y down from the baseline.</summary>
    internal SKPath Outline(char character, float size)
    {
        var path = _font.GetGlyphPath(_font.GetGlyph(character)) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / DesignSize, size / DesignSize));
        return path;
    }
}
