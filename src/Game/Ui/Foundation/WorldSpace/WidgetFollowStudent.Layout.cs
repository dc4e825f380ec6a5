/*
 * Lays out the marker's icon in a zero-sized box, kept as the pivot that Place moves.
 */
namespace Game.Ui.Foundation.WorldSpace;

public sealed partial class WidgetFollowStudent
{
    public static RectNode Layout(out WidgetFollowStudent view) =>
        Wire(
            out view,
            v =>
                Kit.Layer(Kit.Box(0, 0, Kit.Icon("YouAreHereMarker", 130).Pin(Anchor.Bottom)).As(out v._pivotTransform))
        );
}
