/*
 * Paints the settings dialog in a game without a window and checks that the atlas pages used hold
 * no tiles still waiting.
 */
using Game.Ui.Foundation.ViewBuilding;
using Playtest.Monkeying;

namespace Game.Tests.Playtesting;

public sealed class PaintingTests
{
    [Fact]
    public void Painting_with_no_window_leaves_no_tiles_waiting_for_a_card()
    {
        using var game = TestGame.Start();
        game.Get<ViewBuilderManager>().ShowGameSettings();
        // A size of its own, so that the sprites and the glyphs are rasterised anew.
        Screen.Resize(613, 977);
        game.Run(1);

        var pages = new HashSet<AtlasPage>();
        foreach (var run in Painting.PaintAll().Runs)
            if (run.Texture is AtlasPage page)
                pages.Add(page);

        var waiting = 0;
        foreach (var page in pages)
            page.TakeTiles((_, _, _, _, _) => waiting++);
        // With no pages the count of waiting tiles would be zero anyway, and the test would prove
        // nothing.
        Assert.NotEmpty(pages);
        Assert.Equal(0, waiting);
    }
}
