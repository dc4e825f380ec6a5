/*
 * Lays out the premium pass popup and the frame it shares with the derived new season dialog. Each
 * Layout passes its own text keys to Frame, which builds the popup and stores its parts in the
 * fields that BuildView later fills.
 */
using Game.Ui.Meta.Prices;
using Game.Ui.Meta.SeasonPass.Rewards;
using Game.Ui.Meta.SeasonPass.Tasks;

namespace Game.Ui.Meta.SeasonPass.Dialogs;

public partial class DialogPremiumPass
{
    /// <summary>
    /// Shared by both reward columns and the offer button, so the button is as wide as one column.
    /// </summary>
    private const float ColumnWidth = 640;

    /// <summary>
    /// An instance method because its out arguments write this dialog's fields. A derived dialog
    /// can thus reuse the frame while the labels and buttons stay private to this class.
    /// </summary>
    protected RectNode Frame(string titleKey, string bodyKey, string leftKey, string rightKey) =>
        Kit.Popup(
            out _container,
            Kit.TitleBar(titleKey, out _widgetCloseButton),
            Kit.Row(40, Kit.Gap(0), Kit.Showpiece(SeasonKit.Crown, 210), Kit.Body(bodyKey)).Wide(),
            WidgetSeasonPassQuest.Layout(out _widgetPremiumQuest),
            Kit.Row(
                    16,
                    Column(leftKey, Palette.Purple, out _containerRewardsLeft, out _goLeftOtherLabel),
                    Column(rightKey, Palette.Navy, out _containerRewardsRight, out _goRightOtherLabel)
                )
                .Align(Anchor.Top),
            OfferKit.Timer(out _labelSeasonTimer, 50),
            WidgetOfferButton.Layout(out _widgetOfferButton, ColumnWidth)
        );

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogPremiumPass>(v =>
            [
                v.Frame(
                    "Dialog_PremiumPass_Header",
                    "Dialog_PremiumPass_Body",
                    "Dialog_PremiumPass_Now",
                    "Dialog_PremiumPass_Ahead"
                ),
            ]
        );

    /// <summary>
    /// Hands back the grid that takes the reward items and the line below it, which
    /// CreateRewardsViews shows only when some rewards do not fit.
    /// </summary>
    private static RectNode Column(string key, Color color, out RectNode rewards, out RectNode more) =>
        Kit.Column(
                16,
                Kit.Figure(key, 54),
                Kit.Grid(2, WidgetSeasonPassRewardItem.SummarySize, 14).As(out rewards),
                Kit.Figure("Dialog_PremiumPass_More", 46).As(out more)
            )
            .Pad(22)
            .On("Panel_Round")
            .Tint(color)
            .Width(ColumnWidth);
}
