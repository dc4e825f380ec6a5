/*
 * Checks how TextLayout turns marked-up text into glyphs, sizes and painted quads. Arrange shows
 * which characters come out, Measure and Fits how much room they need, and a Painter what is
 * drawn. Expected sizes are mostly taken from other layouts measured in the same test, so they do
 * not depend on the font's exact widths. The later tests follow characters that the font lacks,
 * which are drawn as a mark but still read as themselves.
 */
using Engine.Text;

namespace Engine.Tests.Text;

public sealed class TextLayoutTests
{
    private const char Mark = '\uFFFD';

    [Theory]
    [InlineData("<color=#FF0000>red</color> <size=150%>big</size>", "red big")]
    [InlineData("a<voffset=0.5em>b</voffset><br>c", "ab\nc")]
    [InlineData("1 < 2 > 0 <nonsense> <size=> <color=#12", "1 < 2 > 0 <nonsense> <size=> <color=#12")]
    public void KnownTagsVanishAndTheRestIsText(string text, string shown)
    {
        // The box is wide enough that no line wraps and adds a break to the result.
        var glyphs = new TextLayout { Text = text }
            .Arrange(new Vector2(2000))
            .ToArray();

        Assert.Equal(shown, string.Concat(glyphs.Select(glyph => glyph.Character)));
    }

    [Fact]
    public void LinesBreakBetweenWords()
    {
        var text = new TextLayout
        {
            Text = "shaken shaken",
            Style = new TextStyle { Wrap = true },
        };
        var word = new TextLayout { Text = "shaken" }.Measure();

        // At 1.9 words wide the second word does not fit. The width is then that of one word
        // alone, so the space at the break counts for nothing.
        Assert.Equal(new Vector2(word.X, 2 * word.Y), text.Measure(word.X * 1.9f));
    }

    [Fact]
    public void TextShrinksToItsBoxButNotBelowItsLeastSize()
    {
        var text = new TextLayout
        {
            Text = "Classified",
            Style = new TextStyle { Size = 60, MinSize = 30 },
        };
        var natural = text.Measure();

        // Six tenths of the width needs a size of about 36, above the least size of 30; four
        // tenths would need 24, below it.
        Assert.True(text.Fits(natural with { X = natural.X * 0.6f }));
        Assert.False(text.Fits(natural with { X = natural.X * 0.4f }));
    }

    [Fact]
    public void OnlyTheVisibleCharactersArePainted()
    {
        var painter = new Painter();
        var text = new TextLayout { Text = "<b>secret</b>", VisibleCharacters = 2 };

        painter.Begin();
        painter.DrawText(text, new Rect(0, 0, 300, 60), Color.White);

        // Tags do not count as visible characters: two of the six letters are painted, one quad
        // each.
        Assert.Equal(2, Assert.Single(painter.End().Runs.ToArray()).QuadCount);
    }

    /// <summary>
    /// What a reader sees as one character gets one mark, though it may be several code points: a
    /// flag, a thumb with a skin tone, a heart with its variation selector. In the expected text a
    /// question mark stands for the mark.
    /// </summary>
    [Theory]
    [InlineData("agent 秘 x", "agent ? x")]
    [InlineData("<b>秘密</b>!", "??!")]
    [InlineData("😀 hq", "? hq")]
    [InlineData("🇯🇵 👍🏽 ❤️", "? ? ?")]
    [InlineData("cafe\u0301 (high) (low)", "cafe\u0301 ? ?")]
    [InlineData("tab\there", "tab?here")]
    public void EachCharacterThatTheFontLacksIsDrawnAsOneMark(string text, string drawn)
    {
        // A lone half of a pair would not come through as a test's argument.
        text = text.Replace("(high)", "\uD83D").Replace("(low)", "\uDE00");
        var glyphs = new TextLayout { Text = text }
            .Arrange(new Vector2(2000))
            .ToArray();

        Assert.Equal(drawn.Replace('?', Mark), string.Concat(glyphs.Select(glyph => glyph.Character)));
    }

    [Fact]
    public void AMarkReadsAsWhatItStandsFor()
    {
        var text = new TextLayout { Text = "<b>秘</b> 😀 agent" };

        Assert.Equal("秘 😀 agent", text.Letters);
        Assert.Equal(["秘", "😀"], text.Lacking);
        // Two lacking characters, two spaces and the five letters of agent make nine; the emoji
        // counts once, though it takes two chars.
        Assert.Equal(9, text.CharacterCount);
    }

    [Fact]
    public void MarksTakeRoomInMeasuringWrappingAndShrinking()
    {
        var wrapped = new TextStyle { Wrap = true };
        var marked = new TextLayout { Text = "/home/秘/😀/save", Style = wrapped };
        var asDrawn = new TextLayout { Text = $"/home/{Mark}/{Mark}/save", Style = wrapped };
        var plain = new TextLayout { Text = "/home///save" };
        var width = asDrawn.Measure().X;

        Assert.True(marked.Measure().X > plain.Measure().X);
        Assert.Equal(asDrawn.Measure(), marked.Measure());
        Assert.Equal(asDrawn.Measure(width * 0.8f), marked.Measure(width * 0.8f));
        // The two marks must add more than the 2 % of room allowed here.
        Assert.False(new TextLayout { Text = marked.Text }.Fits(plain.Measure() * 1.02f));
    }

    [Fact]
    public void AMarkIsPaintedWithInk()
    {
        var painter = new Painter();
        var text = new TextLayout
        {
            Text = "秘😀",
            Style = new TextStyle { Size = 60 },
        };

        painter.Begin();
        painter.DrawText(text, new Rect(0, 0, 300, 100), Color.White);

        var quads = painter.End().Vertices.ToArray().Chunk(4).ToArray();
        Assert.Equal(2, quads.Length);
        // A blank glyph would have no height; at size 60 the mark must be 30 to 80 high.
        Assert.All(quads, quad => Assert.InRange(quad.Max(v => v.Position.Y) - quad.Min(v => v.Position.Y), 30, 80));
    }
}
