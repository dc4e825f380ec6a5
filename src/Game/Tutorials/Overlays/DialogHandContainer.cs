namespace Game.Tutorials.Overlays;

/// <summary>An empty sheet above the fade for hands to lie on.</summary>
public sealed class DialogHandContainer : DialogBase
{
    [Asset]
    private static RectNode Layout() => WireScreen<DialogHandContainer>(_ => []);
}
