/*
 * Builds the loot box opening screen: a scrollable grid of cards, the spot where the case stands,
 * the buy-again row and two full-screen buttons made by Curtain. One curtain lets the player
 * continue and the other skips a card's showing; they are separate buttons, so the dialog can tell
 * the two taps apart. Wiring stores the nodes in the dialog's fields.
 */
using Game.Ui.Meta.Prices;
using Game.Ui.Meta.Shop.Managers;

namespace Game.Ui.Meta.LootBoxes;

public sealed partial class DialogLootBoxOpening
{
    private const int Columns = 3;
    /// <summary>
    /// Three columns leave two gaps, 72 units in all, so a full row takes three card widths plus
    /// 72, before padding.
    /// </summary>
    private const float CardSpacing = 36;
    private const float GridHeight = 1800;

    /// <summary>Where the delivered case stands, as a fraction of the screen's height.</summary>
    private static readonly Vector2 CasePoint = new(0.5f, 0.22f);

    /// <summary>
    /// Sparkles and the card spawn point both use CasePoint, so changing it moves them together.
    /// The skip curtain is listed after the cards and the offer row, the continue curtain before
    /// them.
    /// </summary>
    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogLootBoxOpening>(v =>
            [
                Curtain(out v._buttonTapToContinue, out v._continueHint, "LootBox_TapToContinue", "ContinueButton"),
                Kit.Scroll(
                        out v._scrollRect,
                        out _,
                        0,
                        v._pivotHoldersParent = Kit.Grid(
                                Columns,
                                new Vector2(WidgetShopManagerCard.Width, WidgetShopManagerCard.Height),
                                CardSpacing
                            )
                            .Pad(56)
                            .On("Panel_Round")
                            .Tint(Palette.Ink.WithAlpha(0.94f))
                    )
                    .Dock(Anchor.Top, GridHeight, Kit.HeaderHeight - 30)
                    .With(out v._gridGroup, new CanvasGroup())
                    .With(out v._buttonCards, new Button()),
                OfferKit.Sparkles(out v._caseSparkles, 14, 1500, Color.White).Pin(CasePoint),
                v._pivotCardSpawnParent = Kit.Gap(0).Pin(CasePoint),
                v._goOfferButtonContainer = Kit.Row(
                        30,
                        Kit.Figure("LootBox_BuyAgain", 64),
                        WidgetGenericCurrencyButton.Layout(out v._widgetOfferButton, 440)
                    )
                    .Pin(Anchor.Bottom, 0, 170),
                Curtain(out v._buttonShowCardImmediately, out _, "LootBox_TapToSkip", "SkipButton"),
                v._containerScreenGameHeader = Kit.Layer(),
            ]
        );

    /// <summary>The whole screen as a button, with a hint along the bottom.</summary>
    private static RectNode Curtain(out Button button, out RectNode hint, string key, string hintName) =>
        Kit.Layer(Kit.Figure(key, 56).Named(hintName).Pin(Anchor.Bottom, 0, 56).As(out hint))
            .With(new HitArea())
            .With(out button, new Button());
}
