/*
 * Puts the advertisement button and the green claim button into one box at the same width, since
 * ChooseButton shows just one of them at a time.
 */
namespace Game.Ui.Foundation.AdButtons;

public sealed partial class WidgetAdsButtonsView
{
    public static RectNode Layout(out WidgetAdsButtonsView view, float width = Kit.ButtonWidth) =>
        Wire(
            out view,
            v =>
                Kit.Box(
                    width,
                    Kit.ButtonHeight,
                    WidgetAdsButton.Layout(out v._widgetAdsButton, width),
                    Kit.TextButton(out v._widgetNoAdsClaimButton, ButtonStyle.Green, width: width)
                )
        );

    [Asset]
    private static RectNode Layout() => Layout(out _);
}
