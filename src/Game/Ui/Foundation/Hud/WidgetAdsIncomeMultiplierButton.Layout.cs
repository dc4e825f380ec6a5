/*
 * Builds the button's tile from an icon name and a caption key.
 */
namespace Game.Ui.Foundation.Hud;

public sealed partial class WidgetAdsIncomeMultiplierButton
{
    [Asset]
    private static RectNode Layout() =>
        Wire<WidgetAdsIncomeMultiplierButton>(out _, v => v.Tile("Icon_Ads_Income_Multiplier", "Hud_IncomeMultiplier"));
}
