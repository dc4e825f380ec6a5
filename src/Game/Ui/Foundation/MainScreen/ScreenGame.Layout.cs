/*
 * Lays out the main screen as holders pinned to its corners and edges, plus the header and a
 * level-change screen that starts hidden. The shop, offers, managers and floors holders get their
 * content here; the others stay empty until BuildHud creates widgets in them. The layout fills the
 * fields that BuildHud and its helpers use, so it has to run first.
 */
using Game.Ui.Foundation.FloorChange;
using Game.Ui.Foundation.Header;
using Game.Ui.Meta.Offers;

namespace Game.Ui.Foundation.MainScreen;

public sealed partial class ScreenGame
{
    /// <summary>
    /// Distance to the screen's sides and from the header to the top columns. The bottom corners
    /// use twice as much, 72, and the quest panel one and a half times, 54.
    /// </summary>
    private const float Margin = 36;

    // Room for the timer below one button and the badge that pulses on the upper corner of the next.
    private const float ButtonSpacing = 96;
    /// <summary>
    /// The quest holder overrides the HUD button size that Holder gives by default.
    /// </summary>
    private const float QuestWidth = 1040;
    private const float QuestHeight = 250;

    [Asset]
    private static RectNode Layout() =>
        WireScreen<ScreenGame>(v =>
            [
                Kit.Column(
                        ButtonSpacing,
                        v.ShopButton(),
                        Holder("Offers", out v._holderOffers).With(WidgetOfferShower.Layout(out v._widgetOfferShower)),
                        Holder("CarouselGift", out v._holderCarouselGift)
                    )
                    .Pin(Anchor.TopLeft, Margin, -Kit.HeaderHeight - Margin),
                Kit.Column(
                        ButtonSpacing,
                        Holder("SeasonPass", out v._holderSeasonPass),
                        Holder("IncomeMultiplier", out v._holderIncomeMultiplier),
                        Holder("Promotion", out v._holderPromotion)
                    )
                    .Pin(Anchor.TopRight, -Margin, -Kit.HeaderHeight - Margin),
                Holder("Managers", out v._holderManagers)
                    .With(Kit.HudButton(out v._widgetManagersButton, "Button_Icon_Managers", "Hud_Managers"))
                    .Pin(Anchor.BottomLeft, Margin, 2 * Margin),
                Holder("Floors", out v._holderFloors)
                    .With(Kit.HudButton(out v._widgetFloorButton, "NextLevelButtonIcon", "Hud_Floors"))
                    .Pin(Anchor.BottomRight, -Margin, 2 * Margin),
                Holder("Quest", out v._holderQuest).Sized(QuestWidth, QuestHeight).Pin(Anchor.Bottom, 0, 1.5f * Margin),
                WidgetScreenGameHeader.Layout(out v._widgetScreenGameHeader),
                LevelChangeScreen.Layout(out v._levelChangeScreen).Hidden(),
            ]
        );

    /// <summary>
    /// Reserves the size of a HUD button, so a slot has its place before a widget is created in it.
    /// The node is both assigned and returned, which lets the caller keep it and go on chaining.
    /// </summary>
    private static RectNode Holder(string name, out RectNode holder) => holder = Kit.Gap(Kit.HudButtonSize).Named(name);
}
