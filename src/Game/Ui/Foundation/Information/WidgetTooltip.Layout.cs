/*
 * Builds the tooltip card with its texts, three tail anchors and an oversized touch catcher.
 * Callers that need the view use the overload with the out argument; the asset overload discards
 * it.
 */
using Game.Ui.Foundation.Pointers;

namespace Game.Ui.Foundation.Information;

public sealed partial class WidgetTooltip
{
    private const float Width = 900;

    /// <summary>Covers the screen wherever the card is put.</summary>
    private const float CatcherSize = 20_000;

    public static RectNode Layout(out WidgetTooltip view) =>
        Wire(
            out view,
            v =>
            {
                // The tail nodes belong to the view, so code outside can reach them; here they are
                // only pinned to the card's edges at zero size.
                var card = Kit.Column(
                        10,
                        Kit.Heading(out v._labelHeader),
                        Kit.Caption(out v._labelType),
                        Kit.Body(out v._labelDescription, 48),
                        Kit.Body(out v._labelFiction, 42).Tint(Palette.Slate),
                        v.TailTop.Sized(0, 0).Pin(Anchor.Top),
                        v.TailBottom.Sized(0, 0).Pin(Anchor.Bottom),
                        v.TailLeft.Sized(0, 0).Pin(Anchor.Left)
                    )
                    .Pad(44)
                    .Width(Width)
                    .On("Panel_Outlined")
                    .Passive();
                // The catcher hangs on the card and moves with it, which is why it has to be so
                // much larger than the card.
                return card.With(
                    Kit.Gap(CatcherSize).At(0, 0).With(new HitArea()).With(out v._inputReceiver, new InputReceiver())
                );
            }
        );

    [Asset]
    private static RectNode Layout() => Layout(out _);
}
