/*
 * Turns single characters into line segments for drawing letters. Strokes looks the character up
 * in Glyphs, splits the entry at its spaces into pen paths and yields a segment for each step
 * along a path, so the pen lifts only at a space. Coordinates stay in grid units with y pointing
 * up, and scaling and spacing are left to the caller.
 */
namespace Game.Art.Meshes;

/// <summary>Sign lettering. A glyph is a few pen paths, each a run of x-y digit pairs on a 4 by 6 grid.</summary>
internal static class StrokeFont
{
    public const float Width = 4;
    public const float Height = 6;
    /// <summary>
    /// This is 1.8 more than Width, which leaves a gap between letters set this far apart.
    /// </summary>
    public const float Advance = 5.8f;

    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "000516364540 0242",
        ['B'] = "0006364544334241300003 0333",
        ['C'] = "4536160501103041",
        ['D'] = "00063645413000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['J'] = "4641301001",
        ['K'] = "0006 461340 0313",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645433202",
        ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0610243046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",
        ['0'] = "100105163645413010",
        ['1'] = "152620 1030",
        ['2'] = "0516364544010040",
        ['3'] = "05163645443323 334241301001",
        ['4'] = "30360242",
        ['5'] = "460604344341301001",
        ['6'] = "36160501103041423303",
        ['7'] = "064610",
        ['8'] = "13040516364544331302011030414233",
        ['9'] = "10304145361605041343",
        ['-'] = "1333",
        ['+'] = "0343 2125",
        ['!'] = "2623 2120",
        ['?'] = "05163645442322 2120",
        ['$'] = "45150413334231 3101 2620",
    };

    /// <summary>
    /// Case is ignored, and a character without a glyph gives one empty path and so no segments.
    /// </summary>
    public static IEnumerable<(Vector2 From, Vector2 To)> Strokes(char letter)
    {
        foreach (var path in Glyphs.GetValueOrDefault(char.ToUpperInvariant(letter), "").Split(' '))
        {
            // Moves on by one point, or two digits, so that a segment starts where the last one
            // ended: 060040 gives (0, 6) to (0, 0), then (0, 0) to (4, 0).
            for (var i = 0; i + 3 < path.Length; i += 2)
                yield return (new(path[i] - '0', path[i + 1] - '0'), new(path[i + 2] - '0', path[i + 3] - '0'));
        }
    }
}
