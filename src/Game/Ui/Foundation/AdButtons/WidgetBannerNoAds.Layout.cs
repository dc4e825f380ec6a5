/*
 * Builds the banner as a fixed container holding the pressable content, with a separate button
 * inside that content. The two layers let WidgetBannerNoAds shift the container and hide the
 * content independently.
 */
namespace Game.Ui.Foundation.AdButtons;

public sealed partial class WidgetBannerNoAds
{
    private const float Height = 230;

    public static RectNode Layout(out WidgetBannerNoAds view) =>
        Wire(
            out view,
            v =>
            {
                var look = Kit.Row(
                        24,
                        Kit.Icon("Icon_NoAds", 160),
                        Kit.Column(0, Kit.Figure("Banner_NoAds_Title", 58), Kit.Figure("Banner_NoAds_Body", 42))
                            .Align(Anchor.Left)
                            .Wide(),
                        Kit.TextButton(out v._widgetButtonGetIt, ButtonStyle.Green, "Banner_NoAds_Button", 300)
                            .Height(140)
                    )
                    .Pad(new Padding(40, 0, 40, 16))
                    .On("Btn_Purple")
                    .Fill();
                // The whole banner is pressable and the green button lies within it; BuildView
                // gives both the same action.
                v._goContent = Kit.Pressable(out v._buttonBanner, Kit.PopupWidth, Height, look);
                return Kit.Box(Kit.PopupWidth, Height, Kit.Layer(v._goContent).As(out v._containerRect));
            }
        );

    [Asset]
    private static RectNode Layout() => Layout(out _);
}
