/*
 * Lays out the office popup: a title bar with the close button, a row of three tab buttons, the
 * three tab pages and a holder for the banner. It fills the fields that BuildView and OpenTab work
 * on, so it has to run before either.
 */
using Game.Ui.Locations.Statistics;
using Game.Ui.Locations.Tabs;

namespace Game.Ui.Locations.Office;

public sealed partial class DialogOfficeUI
{
    private const float TabHeight = 1720;
    private const float BannerHeight = 230;

    [Asset]
    private static RectNode Layout() => WireScreen<DialogOfficeUI>(v => [v.Panel()]);

    private RectNode Panel()
    {
        var close = Kit.Pressable(
            out _buttonClose,
            Kit.CloseSize + 40,
            Kit.CloseSize + 40,
            Kit.CloseButton(out _widgetCloseButton)
        );
        var buttons = Kit.Row(
            16,
            WidgetTabButton.Layout(out var enrollmentButton, "IconPR", "Office_Tab_Enrollment"),
            WidgetTabButton.Layout(out var reviewsButton, "Icon_Review", "Office_Tab_Reviews"),
            WidgetTabButton.Layout(out var statisticsButton, "Icon_Stats", "Office_Tab_Statistics")
        );
        // The pages all fill the same box and would overlap; OpenTab keeps just the chosen one
        // active.
        var tabs = Kit.Box(
            0,
            TabHeight,
            WidgetTabEnrollment.Layout(out var enrollment).Fill(),
            WidgetTabReviews.Layout(out var reviews).Fill(),
            WidgetTabStatistics.Layout(out var statistics).Fill()
        );
        // Both arrays must keep the same order, as OpenTab pairs them by index, and enrollment
        // must stay first to match EnrollmentTab.
        _widgetTabButtons = [enrollmentButton, reviewsButton, statisticsButton];
        _widgetTabs = [enrollment, reviews, statistics];
        _containerBannerNoAds = Kit.Box(Kit.PopupWidth, BannerHeight).Pin(Anchor.Bottom);
        return Kit.Popup(
                out _container,
                Kit.TitleBar(Kit.Title("Office_Header"), close),
                buttons.Wide(),
                tabs.Wide(),
                _containerBannerNoAds
            )
            .At(0, 20);
    }
}
