namespace Desktop;

/// <summary>
/// Lays glyphs out in their order, in rows as high as the font's size, with a margin around each and a margin more at
/// each row's end: where raylib's own atlas had room for them, each glyph lies where raylib put it, and the letters
/// are drawn as they always were. A glyph taller than the font's size makes its row taller.
/// </summary>
public static class GlyphRows
{
    /// <summary>Where each glyph's corner lies in the area; null if the area cannot hold them all.</summary>
    public static (int X, int Y)[]? Place(
        IReadOnlyList<(int Width, int Height)> glyphs,
        int size,
        int margin,
        int width,
        int height
    )
    {
        var places = new (int X, int Y)[glyphs.Count];
        var (x, y, row) = (margin, margin, size);
        for (var index = 0; index < glyphs.Count; index++)
        {
            var glyph = glyphs[index];
            // raylib's test, which ends a row a little early: the last margin of each row stays clear.
            if (x >= width - glyph.Width - 2 * margin)
                (x, y, row) = (margin, y + row + 2 * margin, size);
            if (x >= width - glyph.Width - 2 * margin || y + glyph.Height + margin > height)
                return null;
            places[index] = (x, y);
            x += glyph.Width + 2 * margin;
            row = Math.Max(row, glyph.Height);
        }
        return places;
    }
}
