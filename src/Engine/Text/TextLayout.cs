using System.Runtime.InteropServices;

namespace Engine.Text;

/// <summary>A text set in a box: broken into lines, shrunk to fit, aligned. Nothing is redone until something changes.</summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.22f;
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.5f;
    private const int MostBalancedLines = 3;

    private static readonly RichText Parser = new();
    private static readonly List<Line> Lines = [];

    private readonly List<Glyph> _parsed = [];
    private readonly List<Glyph> _placed = [];
    private bool _isParsed;
    private Vector2? _box;

    public string Text
    {
        get;
        set
        {
            if (field != value)
                (field, _isParsed, _box) = (value, false, null);
        }
    } = "";

    public TextStyle Style
    {
        get;
        set
        {
            if (field != value)
                (field, _isParsed, _box) = (value, false, null);
        }
    } = TextStyle.Default;

    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Characters and inline sprites; tags do not count.</summary>
    public int CharacterCount => Parsed.Length;

    /// <summary>The text as it reads, without its tags and inline sprites.</summary>
    public string Letters =>
        string.Concat(
            Parsed.ToArray().Where(glyph => glyph.Sprite is null).Select(glyph => glyph.Lacked ?? $"{glyph.Character}")
        );

    /// <summary>The characters that the font lacks, in their order, each drawn as the mark.</summary>
    public string[] Lacking => [.. Parsed.ToArray().Select(glyph => glyph.Lacked).OfType<string>()];

    /// <summary>The room the text took when it was last drawn.</summary>
    internal Vector2 Size { get; private set; }

    private Span<Glyph> Parsed
    {
        get
        {
            if (!_isParsed)
                Parser.Parse(Text, Style, _parsed);
            _isParsed = true;
            return CollectionsMarshal.AsSpan(_parsed);
        }
    }

    /// <summary>The room the text wants at its full size.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity) => BreakLines(maxWidth);

    /// <summary>Whether the text stays inside a box, once it has shrunk as far as it may.</summary>
    public bool Fits(Vector2 box)
    {
        Arrange(box);
        return Fits(Size, box);
    }

    internal ReadOnlySpan<Glyph> Arrange(Vector2 box)
    {
        if (_box != box)
        {
            var scale = ShrinkToFit(box);
            Balance(box.X / scale);
            Place(box, scale);
        }
        _box = box;
        return CollectionsMarshal.AsSpan(_placed)[..Math.Clamp(VisibleCharacters, 0, _placed.Count)];
    }

    // A single line may stand in a box as low as its letters: the spare line height is only air.
    private bool Fits(Vector2 size, Vector2 box) =>
        size.X <= box.X + Tolerance && size.Y <= box.Y + (LineHeight - 1) * Style.Size + Tolerance;

    private float ShrinkToFit(Vector2 box)
    {
        var least = Style.MinSize > 0 ? MathF.Min(1, Style.MinSize / Style.Size) : 1;
        for (var scale = 1f; ; scale = MathF.Max(least, scale * ShrinkStep))
        {
            Size = BreakLines(box.X / scale) * scale;
            if (scale <= least || Fits(Size, box))
                return scale;
        }
    }

    /// <summary>Evens out a short paragraph, so that its last line is not a lone word.</summary>
    private void Balance(float width)
    {
        var count = Lines.Count;
        if (!Style.Wrap || count is < 2 or > MostBalancedLines)
            return;
        for (var step = width / 4; step > Style.Size / 2; step /= 2)
        {
            BreakLines(width - step);
            if (Lines.Count == count)
                width -= step;
        }
        BreakLines(width);
    }

    private Vector2 BreakLines(float maxWidth)
    {
        var glyphs = Parsed;
        var size = Vector2.Zero;
        Lines.Clear();
        for (var start = 0; start < glyphs.Length; )
        {
            var line = NextLine(glyphs, start, Style.Wrap ? maxWidth + Tolerance / 2 : float.PositiveInfinity);
            Lines.Add(line);
            size = new Vector2(MathF.Max(size.X, line.Width), size.Y + line.Size * LineHeight);
            start = line.End;
        }
        return size;
    }

    private static Line NextLine(ReadOnlySpan<Glyph> glyphs, int start, float maxWidth)
    {
        var line = new Line(start, start, 0, 0);
        Line? lastBreak = null;
        Line? lastSlash = null;
        var pen = 0f;
        foreach (ref readonly var glyph in glyphs[start..])
        {
            line = line with { End = line.End + 1, Size = MathF.Max(line.Size, glyph.Size) };
            if (glyph.Character == '\n')
                break;
            pen += glyph.Advance;
            if (glyph.Character != ' ')
            {
                if (pen > maxWidth && (lastBreak ?? lastSlash) is { } broken)
                    return broken;
                line = line with { Width = pen };
            }
            if (glyph.Character == ' ' && line.Width > 0)
                lastBreak = line;
            // A file's path has no spaces to break at.
            if (glyph.Character is '/' or '\\')
                lastSlash = line;
        }
        return line;
    }

    private void Place(Vector2 box, float scale)
    {
        _placed.Clear();
        var top = box.Y - (box.Y - Size.Y) * (int)Style.VerticalAlign / 2;
        foreach (var line in Lines)
        {
            var pen = (box.X - line.Width * scale) * (int)Style.Align / 2;
            var baseline = top - line.Size * scale * (LineHeight / 2 + Glyph.Midline);
            foreach (var glyph in Parsed[line.Start..line.End])
            {
                _placed.Add(
                    glyph with
                    {
                        Size = glyph.Size * scale,
                        Position = new(pen, baseline + glyph.Rise * scale),
                    }
                );
                pen += glyph.Advance * scale;
            }
            top -= line.Size * scale * LineHeight;
        }
    }

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
