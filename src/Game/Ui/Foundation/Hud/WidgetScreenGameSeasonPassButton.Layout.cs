/*
 * Builds the season button's nodes and, through the out arguments, fills the fields that BuildView
 * and the refresh methods use, so it has to run before them.
 */
namespace Game.Ui.Foundation.Hud;

public sealed partial class WidgetScreenGameSeasonPassButton
{
    [Asset]
    private static RectNode Layout() =>
        Wire<WidgetScreenGameSeasonPassButton>(
            out _,
            v =>
                Kit.Layer(
                    Kit.HudButton(
                        out v._button,
                        "Icon_SeasonPassPoints",
                        "Hud_Season",
                        Kit.Dot().Named("VisitMarker").As(out v._goVisitMarker),
                        Kit.HudTimer(out v._labelTimer).As(out v._goTimerContainer)
                    )
                )
        );
}
