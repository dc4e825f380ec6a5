/*
 * Wires the shared priced face to the processor view; the private overload builds it at default
 * width as an asset.
 */
namespace Game.Ui.Foundation.BuyButtons;

public sealed partial class WidgetProcessorBuyButton
{
    public static RectNode Layout(
        out WidgetProcessorBuyButton view,
        float width = DefaultWidth,
        bool hideWhenLowPrestige = false
    ) => Wire(out view, v => v.Priced(width, hideWhenLowPrestige));

    [Asset]
    private static RectNode Layout() => Layout(out WidgetProcessorBuyButton _);
}
