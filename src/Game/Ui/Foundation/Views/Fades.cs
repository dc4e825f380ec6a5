namespace Game.Ui.Foundation.Views;

/// <summary>The shades behind dialogs. They only darken: the input blocker is what stops the pointer.</summary>
internal static class Fades
{
    [Asset]
    private static RectNode FadeDefault() => Fade(null);

    [Asset]
    private static RectNode FadeGradient() => Fade("Fade_Gradient");

    private static RectNode Fade(string? sprite) =>
        Kit.Picture(out var image, sprite)
            .Fill()
            .Tint(Palette.Ink.Darker(0.4f))
            .Passive()
            .With(new WidgetBackgroundFadeBase(image));
}
