using Engine.Ui;

namespace Playtest.Monkeying;

/// <summary>Draws the interface as a window would, with nothing to show it on: nobody looks, but it must not throw.</summary>
internal static class Painting
{
    private static readonly Painter Painter = new();

    public static QuadBatch PaintAll()
    {
        Painter.Begin();
        CanvasPainter.PaintAll(Painter);
        var batch = Painter.End();
        // A window takes the new tiles to the card as it draws; with no card they would pile up for ever.
        foreach (var run in batch.Runs)
            (run.Texture as AtlasPage)?.TakeTiles(static (_, _, _, _, _) => { });
        return batch;
    }
}
