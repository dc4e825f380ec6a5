/*
 * Builds the node tree of the income multiplier dialog and hands its labels, buttons and blocks to
 * the fields that BuildView, UpdateView and Refresh write to. LootBoxPanel and Checkbox are
 * instance methods called on the dialog being wired, so they fill its fields directly. Several
 * parts of the panel exclude each other, and UpdateView switches them on and off.
 */
using Game.Ui.Foundation.AdButtons;
using Game.Ui.Meta.Prices;

namespace Game.Ui.Meta.IncomeMultiplier;

public sealed partial class DialogAdsIncomeMultiplier
{
    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogAdsIncomeMultiplier>(v =>
            [
                Kit.Popup(
                        out v._container,
                        Kit.TitleBar("Dialog_AdsIncomeMultiplier_Header", out v._widgetCloseButton),
                        Kit.Row(
                            30,
                            Kit.Showpiece("Icon_Ads_Income_Multiplier", 320),
                            Kit.Figure(out v._labelMultiplier, 200).Tint(Palette.Gold)
                        ),
                        Kit.Body(out v._labelDesc),
                        Kit.Column(
                                8,
                                Kit.Bar(out v._imageTimeSlider, out v._labelTimer, Palette.Green, 110),
                                Kit.Row(
                                        12,
                                        Kit.Spring(),
                                        Kit.Caption("Dialog_AdsIncomeMultiplier_Max"),
                                        Kit.Caption(out v._labelMaxTime)
                                    )
                                    .Wide()
                            )
                            .Wide(),
                        WidgetAdsButtonsView.Layout(out v._widgetAdsButtonsView, 760),
                        v.LootBoxPanel(),
                        v._containerBannerNoAds = Kit.Gap(0).Pin(Anchor.Bottom, 0, 90)
                    )
                    .At(0, 40),
            ]
        );

    /// <summary>
    /// Description, check row, timer and claim button share one column. Before the box is earned
    /// the description shows, with the check row if a box is available and the timer if not; once
    /// earned, the claim button replaces the description and the check row.
    /// </summary>
    private RectNode LootBoxPanel() =>
        Kit.Well(
            Kit.Row(
                    24,
                    Kit.Icon(out _imageCarIcon, 340),
                    Kit.Column(
                            20,
                            _goLootBoxDesc = Kit.Body("Dialog_AdsIncomeMultiplier_LootBox", 48),
                            _goCheckboxesBlock = Kit.Row(30, Enumerable.Range(0, MaxAdsViewCount).Select(Checkbox)),
                            _goNextLootBoxTimerBlock = OfferKit.Timer(out _labelLootBoxTimer, 56),
                            Kit.TextButton(
                                    out _widgetClaimButton,
                                    ButtonStyle.Green,
                                    "Dialog_AdsIncomeMultiplier_Open",
                                    600
                                )
                                .Named("ClaimButton")
                        )
                        .Wide()
                )
                .Wide()
        );

    /// <summary>
    /// Stores its check mark at the given index, so it must run once for each slot of
    /// _goUnlockedCheckmarks, which UpdateCheckmarks walks in full. Select is lazy: the slots are
    /// filled when the sequence given to Kit.Row is enumerated.
    /// </summary>
    private RectNode Checkbox(int index) =>
        Kit.Picture(
                "Panel_Outlined",
                Kit.Icon("Icon_Ad", 90).Tint(Color.White.WithAlpha(0.3f)),
                _goUnlockedCheckmarks[index] = Kit.Icon("Icon_Check", 140)
            )
            .Sized(140, 140);
}
