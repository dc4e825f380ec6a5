/*
 * Builds the node tree of the daily bonus dialog and, while doing so, fills the widget fields that
 * the dialog's logic later drives. The two asset methods share Popup and differ in the picture
 * they pass. Footer puts alternatives on the same spot, and UpdateView decides which of them
 * shows, so a new footer element needs a rule there too.
 */
using Game.Ui.Meta.Prices;

namespace Game.Ui.Meta.DailyBonus;

public sealed partial class DialogDailyBonus
{
    /// <summary>
    /// CreateDays also uses this number to find the last day's column, so the grid and the width of
    /// the final cell stay in step.
    /// </summary>
    private const int Columns = 4;
    private const float FooterHeight = 470;

    [Asset]
    private static RectNode Layout() => WireScreen<DialogDailyBonus>(v => [v.Popup("Icon_Calendar")]);

    [Asset(ResourceMap.DialogDailyBonusHard)]
    private static RectNode SecondWeekLayout() => WireScreen<DialogDailyBonus>(v => [v.Popup("Offer_GemWeek")]);

    /// <summary>
    /// The day grid starts empty here; CreateDays fills it through _containerScroll once the week
    /// is known. The close button and header are handed out so that BuildView can wire and label
    /// them.
    /// </summary>
    private RectNode Popup(string picture) =>
        Kit.Popup(
            out _container,
            Kit.TitleBar(out _labelHeader, out _widgetCloseButton),
            Kit.Row(40, Kit.Icon(picture, 220), Kit.Body("Dialog_DailyBonus_Body").Align(Anchor.Left)).Wide(),
            _containerScroll = Kit.Grid(Columns, WidgetDailyBonusDay.CellSize, WidgetDailyBonusDay.Spacing)
                .Align(Anchor.TopLeft),
            Footer()
        );

    // Claim and claim-all never share a spot: a double click on the first must not land on the second.
    private RectNode Footer() =>
        Kit.Box(
                0,
                FooterHeight,
                _goBottomBgr = Kit.Picture("Panel_Well").Fill(0, 10, 0, 0),
                Kit.TextButton(out _widgetButtonClaim, ButtonStyle.Green, "Common_Claim", 700)
                    .Named("ClaimButton")
                    .Pin(Anchor.Top, 0, -50),
                _goGiftReadyContainer = Kit.Row(
                        20,
                        Kit.Icon("Icon_Gift", 130),
                        Kit.Heading("Dialog_DailyBonus_Ready", 56)
                    )
                    .Pin(Anchor.Bottom, 0, 60),
                _goNextRewardTimerContainer = Kit.Pill(Kit.Figure(out _labelNextRewardTimer, 56))
                    .Pin(Anchor.Top, 0, -50),
                _goLockedWithClaimAllContainer = Kit.Caption("Dialog_DailyBonus_ClaimAllNote").At(0, 40),
                _goComeBackLaterContainer = Kit.Heading("Dialog_DailyBonus_ComeBack", 54).At(0, -70),
                _goDiscount = OfferKit.Badge("Dialog_DailyBonus_Discount", Palette.Red).At(0, 36),
                Kit.TextButton(out _widgetBuyAllButton, ButtonStyle.Purple, "Shop_DailyBonus_ClaimAllButton", 640)
                    .Named("ClaimAllButton")
                    .Pin(Anchor.Bottom, 0, 40),
                WidgetOfferButton.Layout(out _widgetOfferButton, 640).Pin(Anchor.Bottom, 0, 40)
            )
            .Wide();
}
