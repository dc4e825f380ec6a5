/*
 * Builds the season pass screen and fills the dialog's view fields, before BuildView uses them.
 * The page stacks a title bar, a header with premium and level state, the tab buttons and the two
 * tab pages. Alternatives are built side by side, such as the premium button and the premium
 * badge, and DialogSeasonPass later activates the one that applies.
 */
using Engine.Particles;
using Game.Ui.Meta.Prices;
using Game.Ui.Meta.SeasonPass.Rewards;
using Game.Ui.Meta.SeasonPass.Tasks;

namespace Game.Ui.Meta.SeasonPass;

public sealed partial class DialogSeasonPass
{
    /// <summary>
    /// Shared by the status row and both level rows, so the header keeps its height when the level
    /// row gives way to the maximum-level row.
    /// </summary>
    private const float RowHeight = 160;

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogSeasonPass>(v =>
        {
            // Both pages are created up front, so changing tabs only toggles them.
            var rewardsPage = WidgetSeasonPassRewardsTab.Layout(out var rewards);
            // The slots must match the tab constants: BuildView casts each slot to its concrete
            // tab type, and swapped pages would fail there.
            var questsPage = WidgetSeasonPassQuestsTab.Layout(out var quests);
            (v._widgetTabs[RewardsTab], v._widgetTabs[QuestsTab]) = (rewards, quests);
            // TabButton is called on the view being wired, so it can write the button's image and
            // label into that view's arrays.
            var tabs = Kit.Row(
                16,
                v.TabButton(
                    RewardsTab,
                    "Icon_Gift",
                    "Dialog_SeasonPass_TabRewards",
                    out v._buttonRewardsTab,
                    out v._goRewardsMarker
                ),
                v.TabButton(
                    QuestsTab,
                    "Checklist",
                    "Dialog_SeasonPass_TabQuests",
                    out v._buttonQuestsTab,
                    out v._goQuestsMarker
                )
            );
            // The two pages share one box and overlap, which relies on OpenTab keeping just one
            // active. The 12 high strip above them is the safe-area image, painted in the level
            // bar's color.
            return
            [
                Kit.Page(
                    out v._container,
                    Kit.TitleBar(out v._labelEventName, out v._widgetCloseButton),
                    v.Header(),
                    Kit.Column(
                            0,
                            tabs.Wide(),
                            Kit.Picture(out v._safeAreaImages[0], null).Height(12).Wide(),
                            Kit.Box(0, 0, rewardsPage, questsPage).Wide().Tall()
                        )
                        .Height(0)
                        .Wide()
                        .Tall()
                ),
            ];
        });

    private RectNode Header()
    {
        // Holds both premium states. UpdatePremiumState shows either the purchase button or the
        // crown badge; the glow is a child of the badge.
        var status = Kit.Row(
            20,
            OfferKit.Timer(out _labelSeasonTimer, 50),
            Kit.Spring(),
            Kit.Button(
                    out _widgetPremiumPassButton,
                    ButtonStyle.Orange,
                    640,
                    Kit.Icon(SeasonKit.Crown, 100),
                    Kit.Figure("Dialog_SeasonPass_GetPremium", 54)
                )
                .Named("PremiumButton"),
            Kit.Row(
                    16,
                    Kit.Box(
                        130,
                        130,
                        Kit.Rays(Palette.Gold, 260).As(out _goPremiumGlow),
                        Kit.Icon(SeasonKit.Crown, 130)
                    ),
                    Kit.Figure("Dialog_SeasonPass_PremiumActive").Tint(Palette.Gold)
                )
                .As(out _goPremiumActivated)
        );
        // Built without play-on-enable, unlike the burst on the completed quest card, because
        // HandleLevelChanged starts it explicitly. The particle system is taken from the node
        // here, which is then attached to the current level's shield.
        var stars = Kit.StarBurst();
        _levelUpEffect = stars.Require<ParticleSystem>();
        var progress = Kit.Row(
            12,
            SeasonKit.Shield(out _labelCurrentLevel, "CardPinOrange").With(stars),
            Kit.Bar(
                out _imageLevelProgressSlider,
                Palette.Gold,
                96,
                Kit.Amount(SeasonKit.Medal, out _labelLevelPoints, 56).At(0, 0)
            ),
            SeasonKit.Shield(out _labelNextLevel, "CardPinGray"),
            Kit.Button(out _widgetBuyLevelButton, ButtonStyle.Green, 170, Kit.Icon("Icon_Plus", 90))
                .Named("BuyLevelButton")
        );
        // Takes the place of the progress row once the maximum level is reached.
        var finished = Kit.Row(
            24,
            SeasonKit.Shield(out _labelMaxLevel, "CardPinOrange"),
            Kit.Figure("Dialog_SeasonPass_MaxLevel")
        );
        // The two level rows are stored as containers so that UpdateProgress can switch between
        // them. The panel image is kept too, since its color depends on premium.
        return Kit.Column(
                20,
                status.Height(RowHeight).Wide(),
                progress.Height(RowHeight).Wide().As(out _goLevelProgressContainer),
                finished.Height(RowHeight).As(out _goMaxLevelProgressContainer)
            )
            .Pad(new Padding(36, 30))
            .On("Panel_Round", out _imageLevelBar)
            .Wide();
    }

    /// <summary>
    /// The index picks the slots in the two-element image and label arrays, so it must be
    /// RewardsTab or QuestsTab. OpenTab later recolors by the same index. The marker dot is handed
    /// back separately, because it follows rewards or quests rather than the open tab.
    /// </summary>
    private RectNode TabButton(int index, string icon, string key, out Button button, out RectNode marker) =>
        Kit.Pressable(
                out button,
                0,
                140,
                Kit.TabFace(
                    out _imageTabButtons[index],
                    Kit.Icon(icon, 96),
                    Kit.Figure(out _labelTabTexts[index]).Says(key)
                ),
                Kit.Dot().As(out marker)
            )
            .Wide();
}
