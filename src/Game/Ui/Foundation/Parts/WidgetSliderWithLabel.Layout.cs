/*
 * Stacks the title above the slider and wires both into the fields BuildView relies on.
 */
namespace Game.Ui.Foundation.Parts;

public sealed partial class WidgetSliderWithLabel
{
    [Asset]
    internal static RectNode Layout(out WidgetSliderWithLabel view) =>
        Wire(
            out view,
            v => Kit.Column(0, Kit.Heading(out v._labelTitle, 54), Kit.Slider(out v._slider)).Width(1000).Wide()
        );
}
