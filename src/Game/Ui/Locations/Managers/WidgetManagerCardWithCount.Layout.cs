/*
 * Builds a manager's card with a bar of collected cards below it and the tier's card icon at the
 * bar's left end. At the default scale the whole is about 442 by 683: 430 * 1.38 = 593 for the
 * card, plus 90 for the bar.
 */
namespace Game.Ui.Locations.Managers;

public sealed partial class WidgetManagerCardWithCount
{
    /// <summary>The scale of the cards in the collection, three to a row.</summary>
    public const float AlbumScale = 1.38f;
    /// <summary>
    /// Fixed room for the bar, which the scale does not affect.
    /// </summary>
    public const float CountHeight = 90;

    internal static RectNode Layout(out WidgetManagerCardWithCount view, float scale = AlbumScale) =>
        Wire(
            out view,
            v =>
                Kit.Box(
                    WidgetManagerCard.Width * scale,
                    WidgetManagerCard.Height * scale + CountHeight,
                    WidgetManagerCard.Layout(out v._widgetManagerCard, scale).Pin(Anchor.Top),
                    Kit.Bar(out v._imageCardCountProgress, out v._labelCardCount, Palette.Sky, 68)
                        .Dock(Anchor.Bottom, inset: 12, margin: 44),
                    Kit.Icon(out v._imageTierCards, 100).Pin(Anchor.BottomLeft, 6, -2)
                )
        );

    [Asset]
    private static RectNode Layout() => Layout(out _);
}
