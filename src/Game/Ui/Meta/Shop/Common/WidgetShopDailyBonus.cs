/*
 * Adds a button for claiming all remaining rewards to the daily bonus block of week index 0. The
 * base class runs the single claim and the countdown; the extra button takes its turn while
 * today's reward is not ready.
 */
namespace Game.Ui.Meta.Shop.Common;

/// <summary>The first week, whose remaining days can also be taken at once.</summary>
public sealed class WidgetShopDailyBonus()
    : WidgetShopDailyBonusBlock(weekIndex: 0, "Shop_DailyBonus_Claim", "Shop_DailyBonus_ClaimAll")
{
    private WidgetButton _widgetClaimAllButton = null!;

    [Asset]
    public static RectNode Layout(out WidgetShopDailyBonus view) =>
        Wire(
            out view,
            v =>
                v.Block(
                    "Offer_DailyBonus",
                    "Dialog_DailyBonus_Header",
                    Kit.TextButton(
                            out v._widgetClaimAllButton,
                            ButtonStyle.Purple,
                            "Shop_DailyBonus_ClaimAllButton",
                            490
                        )
                        .Named("ClaimAllButton")
                )
        );

    public override void BuildView()
    {
        // Registered first, because base.BuildView runs UpdateView, which already decides whether
        // this button is visible.
        AddButton(_widgetClaimAllButton, HandleAllItemsPurchased);
        base.BuildView();
    }

    protected override void UpdateView()
    {
        base.UpdateView();
        // Relies on the base call above having just refreshed _isReady.
        _widgetClaimAllButton.SetActive(!_isReady);
    }

    private void HandleAllItemsPurchased()
    {
        // The list is read once, so the effects and the granted rewards match.
        var rewards = _dailyBonusController.GetRemainingRewards();
        rewards.ForEach(PlayEffect);
        _dailyBonusController.ApplyRewards(rewards, Placement);
        UpdateView();
    }
}
