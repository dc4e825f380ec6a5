/*
 * Shows week index 1 of the daily bonus with its own picture and texts, adding no buttons to the
 * base block.
 */
namespace Game.Ui.Meta.Shop.Common;

public sealed class WidgetShopDailyBonusWeek2()
    : WidgetShopDailyBonusBlock(weekIndex: 1, "Shop_DailyBonusWeek2_Claim", "Shop_DailyBonusWeek2_NextReward")
{
    [Asset]
    public static RectNode Layout(out WidgetShopDailyBonusWeek2 view) =>
        Wire(out view, v => v.Block("Offer_GemWeek", "Shop_DailyBonusWeek2_Header"));
}
