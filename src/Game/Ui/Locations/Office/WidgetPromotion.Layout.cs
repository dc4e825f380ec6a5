/*
 * Builds the promotion card from top to bottom: icon and description, three effect tiles, the
 * run's progress bar, and a bottom row for starting the promotion or showing its state. The
 * labels, images and nodes that change at run time are handed to the view's fields, which
 * BuildView, UpdateState and UpdateTimers then fill or toggle.
 */
using Game.Ui.Foundation.AdButtons;

namespace Game.Ui.Locations.Office;

public sealed partial class WidgetPromotion
{
    /// <summary>
    /// The bottom row holds both of its alternatives at once: the launches-left caption with the ad
    /// button, and the launched panel. UpdateState shows one side and hides the other. Inside the
    /// panel, the running heading gives way to the next-launch caption and its time when the
    /// promotion is locked.
    /// </summary>
    [Asset]
    internal static RectNode Layout(out WidgetPromotion view) =>
        Wire(
            out view,
            v =>
                Kit.Card(
                    Kit.Row(
                            30,
                            Kit.Picture("CardBackgroundOrange", Kit.Icon(out v._imageIcon, 190).At(0, 6))
                                .Sized(250, 250),
                            Kit.Column(
                                    4,
                                    Kit.Heading("Office_Promotion", 64),
                                    Kit.Body(out v._labelDescription, 46).Align(Anchor.Left)
                                )
                                .Align(Anchor.Left)
                                .Wide()
                        )
                        .Wide(),
                    Kit.Row(
                            20,
                            Effect("Student_icon", "Office_Promotion_Students", out v._labelIncreaseStudentStream),
                            Effect("Icon_Speed", "Office_Promotion_Speed", out v._labelDecreaseProcessingTime),
                            Effect("Icon_Clock", "Office_Promotion_Duration", out v._labelTotalTime)
                        )
                        .Wide(),
                    Kit.Gap(0),
                    Kit.Bar(out v._imageTimeSlider, out v._labelTime, Palette.Orange, 84),
                    Kit.Gap(0),
                    Kit.Row(
                            20,
                            Kit.Caption(out v._labelIncreasesLeft, 50).Align(Anchor.Left).Width(0).Wide(),
                            WidgetAdsButtonsView.Layout(out v._widgetAdsButtonsView),
                            Kit.Row(
                                    20,
                                    Kit.Heading("Office_Promotion_Running", 60)
                                        .Tint(Palette.Leaf)
                                        .As(out v._goLaunchedLabel),
                                    Kit.Caption("Office_Promotion_NextLaunch", 52).As(out v._goNextLaunchLabel),
                                    Kit.Heading(out v._labelNextAvailableLaunchTime, 60)
                                )
                                .On("Panel_Well")
                                .Fill()
                                .As(out v._goLaunched)
                        )
                        .Height(Kit.ButtonHeight)
                        .Wide()
                )
        );

    /// <summary>
    /// Makes one tile with an icon and a value above a caption. The value label starts without text
    /// and goes out to the caller for BuildView to fill. Three tiles of 394 with two gaps of 20
    /// take 1222 across the row.
    /// </summary>
    private static RectNode Effect(string icon, string key, out Label value) =>
        Kit.Column(0, Kit.Row(12, Kit.Icon(icon, 84), Kit.Heading(out value, 56)), Kit.Caption(key, 44))
            .On("Panel_Well")
            .Sized(394, 220);
}
