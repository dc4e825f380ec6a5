/*
 * Opens the office dialog and builds the contents of its tabs: enrollment, reviews, promotion and
 * statistics. Tabs are created as concrete types but returned as WidgetTab, so the caller can
 * treat them alike. Statistics widgets come in normal and locked versions, and picking one is left
 * to the caller, as no lock state is read here.
 */
using Game.Simulation.Dormitory;
using Game.Simulation.Learning;
using Game.Ui.Locations.Office;
using Game.Ui.Locations.Statistics;
using Game.Ui.Locations.Tabs;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    /// <summary>
    /// tabIndex selects the tab by position and is not range-checked here, so it has to match the
    /// order in which the dialog lays out its tabs.
    /// </summary>
    public DialogOfficeUI ShowOfficeUI(int tabIndex) => Show<DialogOfficeUI>(v => v.BuildView(tabIndex));

    /// <summary>
    /// The concrete WidgetTabEnrollment is hidden behind the base return type. Together with
    /// CreateTabReviews, which has the same signature, this lets both be used through one delegate
    /// type.
    /// </summary>
    public WidgetTab CreateTabEnrollment(Widget parent, Node pivot, int tabIndex, Action onCloseDialog) =>
        Create<WidgetTabEnrollment>(parent, pivot, v => v.BuildView(tabIndex, onCloseDialog));

    public WidgetTab CreateTabReviews(Widget parent, Node pivot, int tabIndex, Action onCloseDialog) =>
        Create<WidgetTabReviews>(parent, pivot, v => v.BuildView(tabIndex, onCloseDialog));

    public WidgetPromotion CreatePromotion(Widget parent, Node pivot) =>
        Create<WidgetPromotion>(parent, pivot, v => v.BuildView());

    public WidgetPromotion AddInnerView(Widget parent, WidgetPromotion widget) =>
        Bind(parent, widget, v => v.BuildView());

    /// <summary>
    /// Positive and negative reviews share the class and the BuildView call; the resource alone
    /// carries the difference in look. The text is not inspected, so the caller must know which
    /// kind it has.
    /// </summary>
    public WidgetTabReview CreatePositiveReview(Widget parent, Node pivot, string text) =>
        Create<WidgetTabReview>(parent, pivot, v => v.BuildView(text), ResourceMap.WidgetPositiveReview);

    public WidgetTabReview CreateNegativeReview(Widget parent, Node pivot, string text) =>
        Create<WidgetTabReview>(parent, pivot, v => v.BuildView(text), ResourceMap.WidgetNegativeReview);

    /// <summary>
    /// Needs no positive or negative choice, because the bound instance already comes with its own
    /// layout.
    /// </summary>
    public WidgetTabReview AddInnerView(Widget parent, WidgetTabReview widget, string text) =>
        Bind(parent, widget, v => v.BuildView(text));

    /// <summary>
    /// Works on a single room controller, whereas the dormitory stats below work on a block
    /// controller.
    /// </summary>
    public WidgetDormitoryRoomStats CreateDormitoryRoomStats(
        Widget parent,
        Node pivot,
        DormitoryRoomController controller
    ) => Create<WidgetDormitoryRoomStats>(parent, pivot, v => v.BuildView(controller));

    public WidgetDormitoryRoomStats AddInnerView(
        Widget parent,
        WidgetDormitoryRoomStats widget,
        DormitoryRoomController controller
    ) => Bind(parent, widget, v => v.BuildView(controller));

    /// <summary>
    /// The index is passed beside the controller and not derived from it, so the caller must keep
    /// the two in step when it walks through a list of blocks.
    /// </summary>
    public WidgetDormitoryStats CreateDormitoryStats(
        Widget parent,
        Node pivot,
        DormitoryBlockController controller,
        InterfaceColors interfaceColors,
        int index
    ) => Create<WidgetDormitoryStats>(parent, pivot, v => v.BuildView(controller, interfaceColors, index));

    public WidgetDormitoryStats AddInnerView(
        Widget parent,
        WidgetDormitoryStats widget,
        DormitoryBlockController controller,
        InterfaceColors interfaceColors,
        int index
    ) => Bind(parent, widget, v => v.BuildView(controller, interfaceColors, index));

    /// <summary>
    /// Takes no index, unlike the dormitory version, so a loop that builds both kinds cannot use
    /// one shared call.
    /// </summary>
    public WidgetLearningLocationStats CreateLearningLocationStats(
        Widget parent,
        Node pivot,
        ILearningLocation controller,
        InterfaceColors interfaceColors
    ) => Create<WidgetLearningLocationStats>(parent, pivot, v => v.BuildView(controller, interfaceColors));

    public WidgetLearningLocationStats AddInnerView(
        Widget parent,
        WidgetLearningLocationStats widget,
        ILearningLocation controller,
        InterfaceColors interfaceColors
    ) => Bind(parent, widget, v => v.BuildView(controller, interfaceColors));

    /// <summary>
    /// The locked version drops the InterfaceColors argument but keeps the index. Switching a block
    /// from locked to unlocked means building the other widget type, since the two classes are
    /// separate.
    /// </summary>
    public WidgetLockedDormitoryStats CreateLockedDormitoryStats(
        Widget parent,
        Node pivot,
        DormitoryBlockController controller,
        int index
    ) => Create<WidgetLockedDormitoryStats>(parent, pivot, v => v.BuildView(controller, index));

    public WidgetLockedDormitoryStats AddInnerView(
        Widget parent,
        WidgetLockedDormitoryStats widget,
        DormitoryBlockController controller,
        int index
    ) => Bind(parent, widget, v => v.BuildView(controller, index));

    /// <summary>
    /// The spelling "Leaning" is part of the widget's type name as well, so renaming the method
    /// alone would leave the two out of step.
    /// </summary>
    public WidgetLockedLeaningLocationStats CreateLockedLeaningLocationStats(
        Widget parent,
        Node pivot,
        ILearningLocation controller
    ) => Create<WidgetLockedLeaningLocationStats>(parent, pivot, v => v.BuildView(controller));

    public WidgetLockedLeaningLocationStats AddInnerView(
        Widget parent,
        WidgetLockedLeaningLocationStats widget,
        ILearningLocation controller
    ) => Bind(parent, widget, v => v.BuildView(controller));
}
