/*
 * Lays out the example screen as one button, which fills _buttonStart.
 */
namespace Game.Ui.Foundation.MainScreen;

public sealed partial class ScreenExample
{
    [Asset]
    private static RectNode Layout() =>
        WireScreen<ScreenExample>(v => [Kit.TextButton(out v._buttonStart, ButtonStyle.Gray, "Common_Ok")]);
}
