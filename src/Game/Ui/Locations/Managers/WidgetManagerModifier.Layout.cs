/*
 * Builds one modifier line: an icon, a name that takes the spare width, a value and two arrows.
 * Wire hands the new widget to the lambda, which stores each node in the field that BuildView and
 * the update methods later write to. Both asset entry points share one Layout and differ only in
 * lettering.
 */
namespace Game.Ui.Locations.Managers;

public sealed partial class WidgetManagerModifier
{
    private const float TextSize = 52;

    internal static RectNode Layout(out WidgetManagerModifier view, bool onColor) =>
        Wire(
            out view,
            v =>
                Kit.Row(
                        14,
                        Kit.Figure(out v._labelModifierIcon, TextSize).Width(72),
                        Line(out v._labelModifierName, onColor).Align(Anchor.Left).Width(0).Wide(),
                        Line(out v._labelModifierValue, onColor),
                        Kit.Icon("Icon_ManagerLevelUpArrow", 56).As(out v._goStatsUp),
                        Kit.Icon("Icon_ManagerLevelDownArrow", 56).As(out v._goStatsDown)
                    )
                    .Wide()
        );

    [Asset]
    private static RectNode Layout() => Layout(out _, onColor: false);

    [Asset(ResourceMap.WidgetLocationManagerHeaderModifier)]
    private static RectNode HeaderLayout() => Layout(out _, onColor: true);

    /// <summary>
    /// The name and the value both come through here, so they change lettering together and keep
    /// the same size.
    /// </summary>
    private static RectNode Line(out Label label, bool onColor) =>
        onColor ? Kit.Figure(out label, TextSize) : Kit.Heading(out label, TextSize);
}
