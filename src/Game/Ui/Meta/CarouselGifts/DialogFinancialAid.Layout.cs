/*
 * Lays out three cards, each pairing an amount with the button that claims it. The layout assigns
 * the icons, labels and buttons that BuildView fills and wires, and each amount also becomes the
 * pivot that its button passes to Claim.
 */
using Game.Ui.Foundation.AdButtons;

namespace Game.Ui.Meta.CarouselGifts;

public sealed partial class DialogFinancialAid
{
    /// <summary>
    /// The first card has a plain button and the other two use the same ads button layout, so each
    /// button gets a name of its own to tell them apart.
    /// </summary>
    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogFinancialAid>(v =>
            [
                Kit.Popup(
                    out v._container,
                    Kit.TitleBar("Aid_Title", out v._widgetCloseButton),
                    Kit.Illustration("Gift_Scene_Aid"),
                    Kit.Body("Aid_Body"),
                    Option(
                        Kit.Amount(out v._imageSoftCurrencyIcon, out v._labelEarnedSoftCurrency, size: 80)
                            .As(out v._pivotSoftCurrencyParticles),
                        Kit.TextButton(out v._widgetClaimButton, ButtonStyle.Green, "Claim").Named("ClaimFree")
                    ),
                    Option(
                        Kit.Amount(out v._imageAdSoftCurrencyIcon, out v._labelEarnedAdSoftCurrency, size: 80)
                            .As(out v._pivotAdSoftCurrencyParticles),
                        WidgetAdsButtonsView.Layout(out v._widgetSoftCurrencyAdsButtonsView).Named("ClaimSoft")
                    ),
                    Option(
                        Kit.Amount(out v._imageManagerCurrencyIcon, out v._labelEarnedManagerCurrency, size: 80)
                            .As(out v._pivotManagerCurrencyParticles),
                        WidgetAdsButtonsView.Layout(out v._widgetManagerCurrencyAdsButtonsView).Named("ClaimManager")
                    ),
                    Kit.BannerBelow(out v._containerBannerNoAds)
                ),
            ]
        );

    /// <summary>
    /// The spring between the two takes up the spare width and keeps the amount and the button
    /// apart.
    /// </summary>
    private static RectNode Option(RectNode amount, RectNode button) =>
        Kit.Card(Kit.Row(20, amount, Kit.Spring(), button).Wide());
}
