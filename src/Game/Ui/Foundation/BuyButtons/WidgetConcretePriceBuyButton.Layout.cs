/*
 * Wires the shared priced face to this view; the private overload builds the same face at default
 * width as an asset.
 */
namespace Game.Ui.Foundation.BuyButtons;

public partial class WidgetConcretePriceBuyButton
{
    public static RectNode Layout(
        out WidgetConcretePriceBuyButton view,
        float width = DefaultWidth,
        bool hideWhenLowPrestige = false
    ) => Wire(out view, v => v.Priced(width, hideWhenLowPrestige));

    [Asset]
    private static RectNode Layout() => Layout(out WidgetConcretePriceBuyButton _);
}
