/*
 * Builds the refusal window's glyph atlases for several letter sets, screens and font sizes, and
 * compares them pixel by pixel with the glyph images they were packed from. The theory receives a
 * set's name and looks up its code points, then builds and disposes one atlas for each pairing of
 * screen and font. Glyphs, places and letters share one index, so their order and count are
 * checked before each glyph is handed to AssertDrawn.
 */
using Desktop;
using Engine.Text;
using Game.Art.UiKit;
using Raylib_cs;

namespace Game.Tests.Windowing;

/// <summary>The refusal window's fonts, built as the window builds them, without a display.</summary>
public sealed class GlyphAtlasTests
{
    /// <summary>
    /// A portrait screen, a larger one and a landscape one, as the atlas is built for a given
    /// screen as well as a font size.
    /// </summary>
    private static readonly Vector2[] Screens = [new(400, 600), new(540, 960), new(1280, 720)];

    /// <summary>
    /// Read anew at each call, after the static initialisers have run, so it may stand above the
    /// dictionary it reads.
    /// </summary>
    public static TheoryData<string> LetterSets => [.. Letters.Keys];

    /// <summary>
    /// Code points rather than chars, so a letter outside the 16-bit range is one entry. The last
    /// set scans U+0020 to U+FFFE and keeps what the semi-bold font has, which makes it the hardest
    /// to pack; it is used with the extra-bold font too.
    /// </summary>
    private static Dictionary<string, int[]> Letters { get; } =
        new()
        {
            ["a held lock"] = RefusalWindow.Letters(
                "Another instance is already using the data folder /home/someone/.local/share/Tarnwick."
            ),
            ["a held lock, in a folder that crashed the window"] = RefusalWindow.Letters(
                "Another instance is already using the data folder /tmp/q/wpagyLsClc."
            ),
            ["an unwritable folder"] = RefusalWindow.Letters("/dev/null/data cannot be written."),
            ["a Cyrillic folder"] = RefusalWindow.Letters(
                "Another instance is already using the data folder /home/Агент/совершенно секретно/Звуки: радиомолчание."
            ),
            ["a folder the font lacks the letters of"] = RefusalWindow.Letters(
                "The folder /home/データ😀/ro cannot be written to, nor /srv/秘密."
            ),
            ["the mark alone"] = [Engine.Text.Font.Mark],
            ["one letter"] = ['W'],
            ["every letter the font has"] = RefusalWindow.Letters(
                string.Concat(
                    Enumerable
                        .Range(' ', char.MaxValue - ' ')
                        .Select(code => (char)code)
                        .Where(letter =>
                            !char.IsControl(letter) && Engine.Text.Font.Of(FontWeight.SemiBold).Has(letter)
                        )
                )
            ),
        };

    /// <summary>The title's, the button's and every body size that a long text may step down to.</summary>
    private static IEnumerable<(FontWeight Weight, float Size)> Fonts =>
        [
            (FontWeight.ExtraBold, Kit.TitleSize),
            (FontWeight.ExtraBold, Kit.FigureSize),
            .. Enumerable
                .Range((int)Kit.SmallestText, (int)(Kit.BodySize - Kit.SmallestText) + 1)
                .Select(size => (FontWeight.SemiBold, (float)size)),
        ];

    [Theory]
    [MemberData(nameof(LetterSets))]
    public void Every_glyph_lies_whole_in_its_atlas_at_every_size(string set)
    {
        var letters = Letters[set];
        foreach (var screen in Screens)
        foreach (var (weight, size) in Fonts)
        {
            // Disposed at the end of each round, before the next atlas is built.
            using var atlas = RefusalWindow.Atlas(weight, size, screen, letters);
            Assert.NotNull(atlas);
            var where = $"{weight} {size} at {screen.X}x{screen.Y}";
            // Order matters as well as content: the loop below names a glyph by the letter at the
            // same index.
            Assert.Equal(letters, atlas.Glyphs.ToArray().Select(glyph => glyph.Value));
            Assert.Equal(letters.Length, atlas.Places.Length);
            for (var index = 0; index < letters.Length; index++)
                AssertDrawn(atlas, index, $"U+{letters[index]:X4} in {where}");
        }
    }

    /// <summary>
    /// The glyph's image lies in the atlas at its place, with the blank margin around it that raylib draws from.
    /// </summary>
    private static void AssertDrawn(GlyphAtlas atlas, int index, string which)
    {
        var glyph = atlas.Glyphs[index].Image;
        var place = atlas.Places[index];
        // The cast drops any fraction, so the comparison below also fails a place that is off the
        // pixel grid: 10.5 becomes 10 and no longer equals itself.
        var (x, y) = ((int)place.X, (int)place.Y);
        Assert.True(
            (x, y, glyph.Width, glyph.Height) == (place.X, place.Y, place.Width, place.Height),
            $"{which}: placed at {place.X},{place.Y} {place.Width}x{place.Height} for a glyph {glyph.Width}x{glyph.Height}"
        );
        const int margin = GlyphAtlas.Padding;
        // This also keeps the reads below inside the atlas, as they run from x - margin to x +
        // width + margin - 1. With a margin of 4, a glyph 10 wide at x = 4 needs an atlas at least
        // 18 wide.
        Assert.True(
            x >= margin
                && y >= margin
                && x + glyph.Width + margin <= atlas.Image.Width
                && y + glyph.Height + margin <= atlas.Image.Height,
            $"{which}: placed at {x},{y} {glyph.Width}x{glyph.Height}, in an atlas {atlas.Image.Width}x{atlas.Image.Height}"
        );
        // Starting below zero takes in the margin on all sides, so ink from a neighbouring glyph
        // that strays into it is caught.
        for (var row = -margin; row < glyph.Height + margin; row++)
        for (var column = -margin; column < glyph.Width + margin; column++)
        {
            var isInside = row >= 0 && row < glyph.Height && column >= 0 && column < glyph.Width;
            // The glyph's image holds its coverage as grey, so red alone gives it. Outside the
            // glyph the image is not read and nothing may be drawn.
            var expected = isInside ? Raylib.GetImageColor(glyph, column, row).R : 0;
            var drawn = Raylib.GetImageColor(atlas.Image, x + column, y + row);
            // The atlas is white throughout, with coverage in its alpha: a glyph pixel of 128 must
            // appear as red 255 and alpha 128. The message is put together only on a mismatch, not
            // for each pixel.
            if (drawn.A != expected || drawn.R != 255)
                Assert.Fail(
                    $"{which}: the atlas shows {drawn} at {column},{row} of the glyph, where {expected} was drawn"
                );
        }
    }
}
