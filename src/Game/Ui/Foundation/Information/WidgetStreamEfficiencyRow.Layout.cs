/*
 * Lays out one table row: an icon and the rating interval, then a spring that separates them from
 * the percentage and the person icon. The out arguments fill the fields that BuildView writes.
 */
namespace Game.Ui.Foundation.Information;

public sealed partial class WidgetStreamEfficiencyRow
{
    [Asset]
    private static RectNode Layout() =>
        Wire<WidgetStreamEfficiencyRow>(
            out _,
            v =>
                Kit.Row(
                        20,
                        Kit.Icon("Icon_ManagerLike", 84),
                        Kit.Heading(out v._labelInterval, 56),
                        Kit.Spring(),
                        Kit.Heading(out v._labelPercent, 56),
                        Kit.Icon(out v._imagePerson, 84, "Icon_Person")
                    )
                    .Pad(new Padding(40, 20, 40, 28))
                    .On("Panel_Card")
                    .Wide()
        );
}
