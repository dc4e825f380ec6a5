using Desktop;

namespace Playtest.Bench;

/// <summary>Checks that scenery pieced together from the cache, through drags and purchases, is what a fresh drawing gives.</summary>
internal static class SceneryVerb
{
    /// <summary>Rounding may put the odd sample on the other side of an edge. A seam or a stale prop takes far more.</summary>
    private const int ToleratedPixels = 150;
    private const int VisibleDifference = 24;

    private static readonly Vector2[] Drags = [new(310, 0), new(0, -420), new(-170, 333), new(-3, -1)];

    public static Outcome Run(string[] words)
    {
        new Arguments(words, "scenery").End();
        using var window = new Window(WindowSize.Default, vsync: false);
        using var game = TestGame.Start(soft: 1_000_000, state: BuiltSchool.UpTo("Location_02"));
        game.Stepped += window.DrawFrame;

        var wrongPixels = 0;
        foreach (var drag in Drags)
        {
            game.Hand.Drag((Screen.Size - drag) / 2, (Screen.Size + drag) / 2);
            wrongPixels = Math.Max(wrongPixels, CountWrongPixels());
            game.Run(0.1);
            game.OpenPurchases().FindAll(game.CanAfford).ForEach(purchase => purchase.Buy());
            game.Run(1);
            wrongPixels = Math.Max(wrongPixels, CountWrongPixels());
        }
        return new Outcome(wrongPixels <= ToleratedPixels, new { wrongPixels });
    }

    private static int CountWrongPixels()
    {
        var cached = Capture();
        // Any change of the shader's values empties the cache.
        ShaderValues.Global.SetFloat(nameof(SceneryVerb), 0);
        return cached
            .Zip(Capture(), (a, b) => Math.Abs(a - b) > VisibleDifference)
            .Chunk(4)
            .Count(channels => channels.Contains(true));

        static byte[] Capture() => ((PixelTexture)Device.CaptureScreen()!).Pixels;
    }
}
