/*
 * Stacks the throbber and its title in a column, which becomes the dialog's container.
 */
namespace Game.App.Screens;

public sealed partial class DialogThrobber
{
    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogThrobber>(v =>
            [
                Kit.Column(40, WidgetThrobber.Layout(out _), Kit.Figure(out v._labelLoadingTitle, 68))
                    .As(out v._container),
            ]
        );
}
