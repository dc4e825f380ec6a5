/*
 * Opens the learning location dialogs and builds their widgets: the location itself, its progress
 * block and its grade info. The code works on the ILearningLocation interface, so one set of
 * methods serves different kinds of location. Ordinary and exam locations share a widget class and
 * differ only in the resource used to create it.
 */
using Game.Simulation.Learning;
using Game.Ui.Locations.Grades;
using Game.Ui.Locations.Learning;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    /// <summary>
    /// Uses the sheet presentation, unlike the info dialog for the same controller, which keeps the
    /// default of Show.
    /// </summary>
    public DialogLearningLocation ShowLearningLocation(ILearningLocation controller) =>
        Show<DialogLearningLocation>(v => v.BuildView(controller), Presentation.Sheet);

    public DialogLearningLocationInfo ShowLearningLocationInfo(ILearningLocation controller) =>
        Show<DialogLearningLocationInfo>(v => v.BuildView(controller));

    public DialogNextLevelBlocked ShowNextLevelBlocked() => Show<DialogNextLevelBlocked>(v => v.BuildView());

    /// <summary>
    /// No resource is named, so Create falls back on its default for this widget type. The
    /// callbacks are all of type Action and must stay in the order previous, next, close; the
    /// dormitory room widget takes close first.
    /// </summary>
    public WidgetLearningLocation CreateLearningLocation(
        Widget parent,
        Node pivot,
        ILearningLocation controller,
        Action onClickPrev,
        Action onClickNext,
        Action onClickClose
    ) =>
        Create<WidgetLearningLocation>(
            parent,
            pivot,
            v => v.BuildView(controller, onClickPrev, onClickNext, onClickClose)
        );

    /// <summary>
    /// Returns the same class as CreateLearningLocation with the same BuildView arguments; only the
    /// explicit resource makes it the exam variant. A change to the BuildView signature therefore
    /// has to be made in both methods and in the matching AddInnerView.
    /// </summary>
    public WidgetLearningLocation CreateExamLocation(
        Widget parent,
        Node pivot,
        ILearningLocation controller,
        Action onClickPrev,
        Action onClickNext,
        Action onClickClose
    ) =>
        Create<WidgetLearningLocation>(
            parent,
            pivot,
            v => v.BuildView(controller, onClickPrev, onClickNext, onClickClose),
            ResourceMap.WidgetExamLocation
        );

    /// <summary>
    /// Serves the ordinary and the exam variant alike: the instance already exists, so no resource
    /// has to be chosen.
    /// </summary>
    public WidgetLearningLocation AddInnerView(
        Widget parent,
        WidgetLearningLocation widget,
        ILearningLocation controller,
        Action onClickPrev,
        Action onClickNext,
        Action onClickClose
    ) => Bind(parent, widget, v => v.BuildView(controller, onClickPrev, onClickNext, onClickClose));

    public WidgetLearningLocationProgressBlock CreateLearningLocationProgressBlock(
        Widget parent,
        Node pivot,
        ILearningLocation controller
    ) => Create<WidgetLearningLocationProgressBlock>(parent, pivot, v => v.BuildView(controller));

    public WidgetLearningLocationProgressBlock AddInnerView(
        Widget parent,
        WidgetLearningLocationProgressBlock widget,
        ILearningLocation controller
    ) => Bind(parent, widget, v => v.BuildView(controller));

    /// <summary>
    /// The caller works out whether the grade is the last one and whether it is unlocked; neither
    /// flag is checked against gradeIndex or the controller here. The two flags are adjacent
    /// booleans, so a swap would go unnoticed by the compiler.
    /// </summary>
    public WidgetLearningLocationGradeInfo CreateLearningLocationGradeInfo(
        Widget parent,
        Node pivot,
        ILearningLocation controller,
        Material materialDesaturated,
        int gradeIndex,
        bool isLastGrade,
        bool isUnlockedGrade
    ) =>
        Create<WidgetLearningLocationGradeInfo>(
            parent,
            pivot,
            v => v.BuildView(controller, materialDesaturated, gradeIndex, isLastGrade, isUnlockedGrade)
        );

    public WidgetLearningLocationGradeInfo AddInnerView(
        Widget parent,
        WidgetLearningLocationGradeInfo widget,
        ILearningLocation controller,
        Material materialDesaturated,
        int gradeIndex,
        bool isLastGrade,
        bool isUnlockedGrade
    ) =>
        Bind(
            parent,
            widget,
            v => v.BuildView(controller, materialDesaturated, gradeIndex, isLastGrade, isUnlockedGrade)
        );
}
