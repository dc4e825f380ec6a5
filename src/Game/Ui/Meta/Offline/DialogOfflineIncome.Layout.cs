/*
 * Builds the node tree of the offline income popup and, while doing so, assigns the label, button
 * and container fields that BuildView later fills. Popup therefore has to run before BuildView.
 * Its extras go between the button row and the banner slot, which lets a derived dialog add
 * content without repeating the rest.
 */
using Game.Ui.Foundation.AdButtons;
using Game.Ui.Meta.Prices;

namespace Game.Ui.Meta.Offline;

public partial class DialogOfflineIncome
{
    /// <summary>The popup, with whatever else is on offer beneath its buttons.</summary>
    protected RectNode Popup(params IEnumerable<Node> extras) =>
        Kit.Popup(
                out _container,
                Kit.TitleBar(Kit.Title("OfflineIncome_Header")),
                [
                    Kit.Showpiece("Pack_Cash", 340),
                    Kit.Row(20, Kit.Heading("OfflineIncome_Away", 54), OfferKit.Timer(out _labelOfflineDuration, 52)),
                    Kit.Well(
                        Kit.Caption("OfflineIncome_Earned", 48),
                        _pivotCurrencyParticles = Kit.Amount(ResourceMap.Icon_SoftCurrency, out _labelEarned, 110)
                    ),
                    Kit.Body(out _labelOfflineWorkLimit, 46).Tint(Palette.Slate),
                    Kit.Row(
                        32,
                        Kit.TextButton(out _widgetCloseButton, ButtonStyle.Gray, "Common_Claim").Named("CloseButton"),
                        WidgetAdsButtonsView.Layout(out _widgetAdsButtonsView, 680)
                    ),
                    .. extras,
                    _containerBannerNoAds = Kit.Gap(0).Pin(Anchor.Bottom, 0, 90),
                ]
            )
            .At(0, 40);

    /// <summary>
    /// Passes no extras; DialogOfflineIncomeExtended has a Layout of its own that calls the same
    /// Popup, so the inherited fields are bound there too.
    /// </summary>
    [Asset]
    private static RectNode Layout() => WireScreen<DialogOfflineIncome>(v => [v.Popup()]);
}
