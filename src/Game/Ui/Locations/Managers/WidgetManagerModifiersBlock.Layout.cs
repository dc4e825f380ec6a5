/*
 * Stacks LineCount modifier lines in a column, for a coloured or a white ground. The line widgets
 * are discarded here, because BuildView finds them again among the node's children.
 */
namespace Game.Ui.Locations.Managers;

public sealed partial class WidgetManagerModifiersBlock
{
    /// <param name="onColor">White lettering for a coloured ground, in place of dark lettering for a white one.</param>
    internal static RectNode Layout(out WidgetManagerModifiersBlock view, bool onColor, float spacing = 8) =>
        Wire(
            out view,
            v =>
            {
                // Passed on at each refill of the texts, so it must be set while the tree is
                // built, before BuildView runs.
                v._defaultTextColor = onColor ? Color.White : Palette.Navy;
                return Kit.Column(
                        spacing,
                        Enumerable.Range(0, LineCount).Select(line => WidgetManagerModifier.Layout(out _, onColor))
                    )
                    .Wide();
            }
        );

    [Asset]
    [Asset(ResourceMap.WidgetLocationManagerModifiersHeaderBlock)]
    private static RectNode Layout() => Layout(out _, onColor: true);

    [Asset(ResourceMap.WidgetLocationManagerModifiersBlock)]
    private static RectNode RowLayout() => Layout(out _, onColor: false);
}
