/*
 * Places the progress bar near the bottom of the title picture with the version in grey below it,
 * and hands the bar's fill and both labels to the screen.
 */
namespace Game.App.Screens;

public sealed partial class ScreenLoader
{
    [Asset]
    private static RectNode Layout() =>
        WireScreen<ScreenLoader>(v =>
                [
                    TitlePicture.Layout(),
                    Kit.Bar(out v._sliderProgress, out v._labelProgress, Palette.Green, 110)
                        .Width(1240)
                        .Pin(Anchor.Bottom, 0, 230),
                    Kit.Caption(out v._labelVersion, 42).Tint(Palette.Grey).Pin(Anchor.Bottom, 0, 90),
                ]
            )
            .With(UiViewSettings.Unpooled());
}
