/*
 * Opens the school rating and stream efficiency dialogs and supplies the smaller widgets that show
 * information: efficiency rows, tooltips and discrete progress bars. Rows and tooltips can be
 * created or bound with equal arguments, whereas the progress bar is only bound.
 */
using Game.Ui.Foundation.Information;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    public DialogSchoolRating ShowSchoolRating() => Show<DialogSchoolRating>(v => v.BuildView());

    /// <summary>
    /// Both parameters are of type Color, so the positive one must stay first; a swap would compile
    /// and invert the colouring.
    /// </summary>
    public DialogStreamEfficiencyInfo ShowStreamEfficiencyInfo(
        Color positiveEfficiencyColor,
        Color negativeEfficiencyColor
    ) => Show<DialogStreamEfficiencyInfo>(v => v.BuildView(positiveEfficiencyColor, negativeEfficiencyColor));

    public WidgetStreamEfficiencyRow CreateStreamEfficiencyRow(
        Widget parent,
        Node pivot,
        int minValue,
        int maxValue,
        float efficiencyPercent,
        Color color
    ) =>
        Create<WidgetStreamEfficiencyRow>(
            parent,
            pivot,
            v => v.BuildView(minValue, maxValue, efficiencyPercent, color)
        );

    /// <summary>
    /// The close callback takes a WidgetTooltip, so one handler can serve several tooltips and tell
    /// them apart by its argument.
    /// </summary>
    public WidgetTooltip CreateTooltip(
        Widget parent,
        Node pivot,
        Action<WidgetTooltip> onClose,
        WidgetTooltipData data
    ) => Create<WidgetTooltip>(parent, pivot, v => v.BuildView(onClose, data));

    public WidgetTooltip AddInnerView(
        Widget parent,
        WidgetTooltip widget,
        Action<WidgetTooltip> onClose,
        WidgetTooltipData data
    ) => Bind(parent, widget, v => v.BuildView(onClose, data));

    /// <summary>
    /// This widget is set up through Build, not BuildView as its neighbours are, so a bulk rename
    /// of BuildView would not cover it.
    /// </summary>
    public WidgetDiscreteProgressBar AddInnerView(Widget parent, WidgetDiscreteProgressBar widget, int maxValue) =>
        Bind(parent, widget, v => v.Build(maxValue));

    public WidgetStreamEfficiencyRow AddInnerView(
        Widget parent,
        WidgetStreamEfficiencyRow widget,
        int minValue,
        int maxValue,
        float efficiencyPercent,
        Color color
    ) => Bind(parent, widget, v => v.BuildView(minValue, maxValue, efficiencyPercent, color));
}
