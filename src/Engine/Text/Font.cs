using System.Buffers;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Engine.Text;

/// <summary>One weight of the game's typeface.</summary>
public sealed class Font
{
    /// <summary>What is drawn for a character that the font lacks: the font's own sign for one that cannot be shown.</summary>
    public const char Mark = '\uFFFD';

    private const float DesignSize = 256;

    private static readonly Font?[] Loaded = new Font[Enum.GetValues<FontWeight>().Length];

    private readonly SKFont _font;
    private readonly Dictionary<char, float> _advances = [];
    private readonly Dictionary<int, bool> _has = [];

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

    /// <summary>Whether the font has the character; never half of a pair of surrogates.</summary>
    public bool Has(char character) => !char.IsSurrogate(character) && Has(new Rune(character));

    public bool Has(Rune character)
    {
        if (!_has.TryGetValue(character.Value, out var has))
            _has[character.Value] = has = _font.ContainsGlyph(character.Value);
        return has;
    }

    /// <summary>
    /// How many chars of the text's start make a character that the font lacks, as a reader counts characters (a
    /// pair of surrogates, a letter with an accent the font lacks, a flag); 0 where the font has the character.
    /// </summary>
    public int Lacks(ReadOnlySpan<char> text)
    {
        // A line break is no character to draw.
        if (text.IsEmpty || text[0] == '\n')
            return 0;
        // Whatever joins two characters that the font has, the font has them both.
        if (Has(text[0]) && (text.Length == 1 || Has(text[1])))
            return 0;
        var length = StringInfo.GetNextTextElementLength(text);
        for (var at = 0; at < length; )
        {
            var status = Rune.DecodeFromUtf16(text[at..length], out var rune, out var used);
            if (status != OperationStatus.Done || !Has(rune))
                return length;
            at += used;
        }
        return 0;
    }

    /// <summary>The text with each character that the font lacks put as the mark.</summary>
    public string Showable(string text)
    {
        var shown = new StringBuilder(text.Length);
        for (var at = 0; at < text.Length; )
        {
            var lacked = Lacks(text.AsSpan(at));
            shown.Append(lacked > 0 ? Mark : text[at]);
            at += Math.Max(1, lacked);
        }
        return shown.ToString();
    }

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
