/*
 * Turns a tagged string into the flat list of glyphs that the layout breaks into lines and places.
 * Parse walks the text once: Obey handles a tag by changing the open color, size, rise or boldness
 * or by adding a glyph, and Make stamps that state on each new glyph. The state lives in fields
 * that Parse resets first, so one instance can read text after text, but only one at a time. A tag
 * that Obey refuses stays in the text as it stands.
 */
using System.Globalization;

namespace Engine.Text;

/// <summary>Reads the tags color, size, voffset, b, br and sprite. Anything else in angle brackets is plain text.</summary>
internal sealed class RichText
{
    /// <summary>
    /// Line breaking gives a meaning to spaces, line breaks and slashes, so a sprite's character
    /// must be none of these.
    /// </summary>
    private const char SpriteCharacter = '\uFFFC';

    private readonly Stack<Color> _colors = [];
    private readonly Stack<float> _sizes = [];
    private float _rise;
    private bool _isBold;

    public void Parse(ReadOnlySpan<char> text, TextStyle style, List<Glyph> glyphs)
    {
        _colors.Clear();
        _sizes.Clear();
        (_rise, _isBold) = (0, false);
        glyphs.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            var length = style.RichText && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            // For "<b>" the length is 2: the tag is the one char between the brackets, and the
            // loop's own step then passes the ">".
            if (length > 0 && Obey(text.Slice(i + 1, length - 1), style, glyphs))
                i += length;
            else if (text[i] != '\r')
            {
                var glyph = Make(text[i], null, style);
                // Asked of the glyph's own weight, since bold text comes from another font file.
                var lacked = Font.Of(glyph.Weight).Lacks(text[i..]);
                if (lacked > 0)
                    glyph = glyph with { Character = Font.Mark, Lacked = text.Slice(i, lacked).ToString() };
                glyphs.Add(glyph);
                // One mark stands for all the lacked chars; the loop's step skips the last of
                // them.
                i += Math.Max(0, lacked - 1);
            }
        }
    }

    private Glyph Make(char character, Sprite? sprite, TextStyle style) =>
        new(
            character,
            sprite,
            _isBold ? FontWeight.ExtraBold : style.Weight,
            _sizes.TryPeek(out var size) ? size : style.Size,
            _rise,
            _colors.TryPeek(out var color) ? color : null
        );

    private bool Obey(ReadOnlySpan<char> tag, TextStyle style, List<Glyph> glyphs)
    {
        var split = tag.IndexOf('=');
        var value = split < 0 ? [] : tag[(split + 1)..].Trim("\"' ");
        // Split at the first "=", so a sprite tag's key is "sprite name", with the space.
        switch (split < 0 ? tag : tag[..split])
        {
            case "color" when ParseColor(value) is { } color:
                _colors.Push(color);
                return true;
            case "/color":
                // A closing tag with nothing open is still swallowed, without effect.
                _colors.TryPop(out _);
                return true;
            case "size" when ParseLength(value, style.Size) is { } size:
                // A sign makes the size relative to the style's, not to the enclosing tag's: at
                // 48, "+10" gives 58 and "50%" gives 24. An empty value never gets here, as it
                // does not parse.
                _sizes.Push(value[0] is '+' or '-' ? style.Size + size : size);
                return true;
            case "/size":
                _sizes.TryPop(out _);
                return true;
            case "voffset" when ParseLength(value, style.Size) is { } rise:
                _rise = rise;
                return true;
            case "/voffset":
                _rise = 0;
                return true;
            case "b" or "/b":
                _isBold = tag is "b";
                return true;
            case "br":
                glyphs.Add(Make('\n', null, style));
                return true;
            case "sprite name" when Sprite.Find(value.ToString()) is { } sprite:
                glyphs.Add(Make(SpriteCharacter, sprite, style));
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Null when no number is left after the unit, which leaves the whole tag as plain text. With
    /// an em of 48, "1.5em" is 72, and "12px" is plain 12.
    /// </summary>
    private static float? ParseLength(ReadOnlySpan<char> value, float em)
    {
        var unit =
            value.EndsWith("em") ? em
            : value.EndsWith("%") ? em / 100
            : 1;
        return float.TryParse(value.TrimEnd("empx%"), CultureInfo.InvariantCulture, out var number)
            ? number * unit
            : null;
    }

    private static Color? ParseColor(ReadOnlySpan<char> value) =>
        value switch
        {
            ['#', .. var hex] when hex.Length is 6 or 8 && int.TryParse(hex, NumberStyles.HexNumber, null, out var n) =>
                hex.Length == 6 ? Color.Hex(n) : Color.Hex(n >> 8, (n & 255) / 255f),
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Hex(0xE8504A),
            "green" => Color.Hex(0x4CC25B),
            "yellow" => Color.Hex(0xFFC632),
            _ => null,
        };
}
