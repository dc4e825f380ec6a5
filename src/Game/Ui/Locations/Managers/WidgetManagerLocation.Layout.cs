/*
 * Builds two plates in the same place, one for a room or mission with a lock icon, the other for
 * another floor's name. The view shows at most one of them.
 */
namespace Game.Ui.Locations.Managers;

public sealed partial class WidgetManagerLocation
{
    internal static RectNode Layout(out WidgetManagerLocation view, float height = 58) =>
        Wire(
            out view,
            v =>
                Kit.Box(
                    WidgetManagerCard.Width,
                    height,
                    Plate(out v._labelLocationName, height)
                        .With(Kit.Icon(out v._imageLock, height * 0.8f, "Icon_Lock").Pin(Anchor.Left, 12))
                        .As(out v._goLocation),
                    Plate(out v._labelAnotherFloor, height).As(out v._goAnotherFloor)
                )
        );

    [Asset]
    private static RectNode Layout() => Layout(out _);

    /// <summary>
    /// Text and icon sizes follow the height: 58 gives text of about 39, and the style lets it
    /// shrink to 26 for long names.
    /// </summary>
    private static RectNode Plate(out Label label, float height)
    {
        var text = Kit.Figure(out label, height * 0.68f).Fill(16, 0, 16, 4);
        label.Style = label.Style with { MinSize = 26 };
        return Kit.Picture("Pill", text).Fill().Tint(Palette.Ink.WithAlpha(0.9f)).Passive();
    }
}
