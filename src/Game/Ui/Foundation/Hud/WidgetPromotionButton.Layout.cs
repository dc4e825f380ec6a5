/*
 * Builds the promotion button from the tile shared by timed features.
 */
namespace Game.Ui.Foundation.Hud;

public sealed partial class WidgetPromotionButton
{
    [Asset]
    private static RectNode Layout() =>
        Wire<WidgetPromotionButton>(out _, v => v.Tile("Icon_Control", "Hud_Promotion"));
}
