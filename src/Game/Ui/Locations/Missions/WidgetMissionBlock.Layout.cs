/*
 * Lays out the block for a mission on offer or running: rewards and a time bar in the well, with
 * buttons below. The start button and the row of skips share the bottom edge, so they rely on
 * UpdateView to show one or the other. The live caption belongs to this block but is drawn above
 * the panel, on the television's casing.
 */
namespace Game.Ui.Locations.Missions;

public sealed partial class WidgetMissionBlock
{
    [Asset]
    internal static RectNode Layout(out WidgetMissionBlock view) =>
        Wire(
            out view,
            v =>
            {
                // The block begins BlocksTop below the panel's top edge. Raising the row by that
                // much reaches the edge, and raising it by a further TvCasingHeight, its own
                // height, makes it fill the casing strip exactly. A change to either size moves
                // the caption with it.
                v._goTvText = Kit.Row(
                        24,
                        Kit.Icon("Red_Dot", 56).Throbbing(),
                        Kit.Figure("Mission_Live", 64),
                        Kit.Figure(out v._labelTvTimer, 64).Width(340).Align(Anchor.Left).Tint(Palette.Sky)
                    )
                    .Named("TvText")
                    .Height(DialogMissionLocation.TvCasingHeight)
                    .Pin(Anchor.Top, 40, WidgetMissionLocation.BlocksTop + DialogMissionLocation.TvCasingHeight);
                return MissionKit
                    .Block(
                        [
                            Kit.Caption("Mission_Reward"),
                            MissionKit.Rewards(
                                out v._imageRewardCurrencyIcon,
                                out v._labelCurrencyReward,
                                out v._labelExpReward
                            ),
                            Kit.Bar(out v._imageMissionTimeSlider, out v._labelMissionTimer, Palette.Sky)
                                .With(Kit.Icon("Icon_Clock", 88).Pin(Anchor.Left, -10)),
                        ],
                        MissionKit.Skips(
                            out v._widgetAdWaitingButton,
                            out v._widgetSkipMissionAdsView,
                            out v._widgetSkipMissionButton
                        )
                    )
                    .With(
                        Kit.TextButton(
                                out v._widgetStartButton,
                                ButtonStyle.Green,
                                "Mission_Start",
                                MissionKit.ButtonWidth
                            )
                            .Pin(Anchor.Bottom),
                        v._goTvText
                    );
            }
        );
}
