/*
 * Builds the box in which the advertisement buttons and the countdown button share one place;
 * Refresh shows one of the two.
 */
namespace Game.Ui.Foundation.AdButtons;

public sealed partial class WidgetAdWaitingButton
{
    /// <summary>Holds what the countdown stands in for.</summary>
    public RectNode AdsButtonsHolder => _goAdsButtonsView;

    /// <summary>
    /// The caller's buttons go into a layer of their own, so that Refresh can hide them together by
    /// switching that one node.
    /// </summary>
    public static RectNode Layout(out WidgetAdWaitingButton view, float width, params IEnumerable<Node> adsButtons) =>
        Wire(
            out view,
            v =>
                Kit.Box(
                    width,
                    Kit.ButtonHeight,
                    Kit.Layer(adsButtons).As(out v._goAdsButtonsView),
                    Kit.Button(
                        out v._widgetAdWaitingButton,
                        ButtonStyle.Green,
                        width,
                        Kit.Icon("Icon_Ad", 90).As(out v._goAdsIcon),
                        Kit.Figure(out _, 46)
                    )
                )
        );

    [Asset]
    private static RectNode Layout() => Layout(out _, Kit.ButtonWidth);
}
