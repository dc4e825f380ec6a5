/*
 * Builds the node tree of the lottery dialog and fills the widget fields that the rest of the
 * class works with. Nothing is shown or hidden here; BuildView sets the starting state later.
 */
using Game.Art.Gifts;
using Game.Ui.Foundation.AdButtons;

namespace Game.Ui.Meta.Lottery;

public sealed partial class DialogGiftsLotteryOpening
{
    /// <summary>
    /// Shared by the free and advertisement row and by the claim-all button, which take the same
    /// place on screen. The dialog shows each by its own method.
    /// </summary>
    private const float ButtonsHeight = 420;

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogGiftsLotteryOpening>(v =>
        {
            // Must exist before the prizes are laid out: the Select below is lazy and writes into
            // this array when Kit.Layer goes through it.
            v._widgetCurrencies = new WidgetGiftsLotteryCurrency[LotteryArt.Stands.Length];
            var prizes = LotteryArt.Stands.Select(
                (_, i) => WidgetGiftsLotteryCurrency.Layout(out v._widgetCurrencies[i])
            );
            var bubble = Kit.Picture("Bubble_Large", Kit.Heading("Lottery_Bubble", 66).Fill(60, 20, 60, 84).Wrapped())
                .Sized(1080, 382)
                .Pin(Anchor.Bottom)
                .Passive();
            return
            [
                Kit.Layer(prizes).As(out v._goCurrenciesContainer),
                Kit.Box(0, 0, bubble).As(out v._pivotBubble),
                Kit.TextButton(out v._widgetBackButton, ButtonStyle.GrayWide, "Lottery_Back")
                    .Pin(Anchor.Bottom, 0, 200)
                    .Named("Back"),
                Kit.Row(
                        40,
                        Kit.TextButton(out v._widgetClaimFreeButton, ButtonStyle.Green, "Claim", 580)
                            .Named("ClaimFree"),
                        WidgetAdsButtonsView.Layout(out v._widgetAdsButtonsView, 780)
                    )
                    .Pin(Anchor.Bottom, 0, ButtonsHeight)
                    .As(out v._goButtonsContainer),
                Kit.TextButton(out v._widgetClaimAllButton, ButtonStyle.Green, "ClaimAll", 780)
                    .Pin(Anchor.Bottom, 0, ButtonsHeight)
                    .Named("ClaimAll"),
                Kit.Gap(0).Pin(Anchor.Bottom, 0, 200).As(out v._containerBannerNoAds),
                Kit.Layer().As(out v._containerScreenGameHeader),
            ];
        });
}
