using Engine.Text;

namespace Engine.Tests.Text;

public sealed class TextLayoutTests
{
    [Theory]
    [InlineData("<color=#FF0000>red</color> <size=150%>big</size>", "red big")]
    [InlineData("a<voffset=0.5em>b</voffset><br>c", "ab\nc")]
    [InlineData("1 < 2 > 0 <nonsense> <size=> <color=#12", "1 < 2 > 0 <nonsense> <size=> <color=#12")]
    public void KnownTagsVanishAndTheRestIsText(string text, string shown)
    {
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

        Assert.Equal(2, Assert.Single(painter.End().Runs.ToArray()).QuadCount);
    }
}
