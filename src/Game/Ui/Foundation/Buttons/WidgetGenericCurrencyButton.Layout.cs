/*
 * Builds the price button's green face and hands its icon and label to the fields that BuildView
 * fills.
 */
namespace Game.Ui.Foundation.Buttons;

public sealed partial class WidgetGenericCurrencyButton
{
    [Asset]
    internal static RectNode Layout(out WidgetGenericCurrencyButton view, float width = Kit.ButtonWidth) =>
        Wire(
            out view,
            v => v.Framed(ButtonStyle.Green, width, Kit.Amount(out v._imageCurrencyIcon, out v._labelCurrencyAmount))
        );
}
