/*
 * Makes the quest panel widgets by two routes: the Create methods pass a parent and pivot to
 * Create, while the AddInnerView overloads give Bind a widget that already exists. Both routes run
 * the same BuildView call for a given type, so a changed BuildView signature must be followed in
 * both.
 */
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Meta.QuestPanel;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    public WidgetQuest CreateQuest(Widget parent, Node pivot, ScreenGame screenGame) =>
        Create<WidgetQuest>(parent, pivot, v => v.BuildView(screenGame));

    /// <summary>
    /// The compiler picks the overload by the static type of the widget argument, so callers should
    /// keep the variable typed as its concrete class.
    /// </summary>
    public WidgetQuest AddInnerView(Widget parent, WidgetQuest widget, ScreenGame screenGame) =>
        Bind(parent, widget, v => v.BuildView(screenGame));

    /// <summary>
    /// Needs the WidgetQuest it belongs to, so that widget has to be created first.
    /// </summary>
    public WidgetQuestFolded CreateQuestFolded(Widget parent, Node pivot, WidgetQuest widgetQuest) =>
        Create<WidgetQuestFolded>(parent, pivot, v => v.BuildView(widgetQuest));

    public WidgetQuestFolded AddInnerView(Widget parent, WidgetQuestFolded widget, WidgetQuest widgetQuest) =>
        Bind(parent, widget, v => v.BuildView(widgetQuest));

    /// <summary>
    /// Built from the ScreenGame, so unlike WidgetQuestFolded it can be made without a WidgetQuest.
    /// </summary>
    public WidgetQuestFoldedCompleted CreateQuestFoldedCompleted(Widget parent, Node pivot, ScreenGame screenGame) =>
        Create<WidgetQuestFoldedCompleted>(parent, pivot, v => v.BuildView(screenGame));

    public WidgetQuestFoldedCompleted AddInnerView(
        Widget parent,
        WidgetQuestFoldedCompleted widget,
        ScreenGame screenGame
    ) => Bind(parent, widget, v => v.BuildView(screenGame));

    public WidgetQuestProgress CreateQuestProgress(Widget parent, Node pivot) =>
        Create<WidgetQuestProgress>(parent, pivot, v => v.BuildView());

    public WidgetQuestProgress AddInnerView(Widget parent, WidgetQuestProgress widget) =>
        Bind(parent, widget, v => v.BuildView());

    public WidgetQuestUnfolded CreateQuestUnfolded(Widget parent, Node pivot, WidgetQuest widgetQuest) =>
        Create<WidgetQuestUnfolded>(parent, pivot, v => v.BuildView(widgetQuest));

    public WidgetQuestUnfolded AddInnerView(Widget parent, WidgetQuestUnfolded widget, WidgetQuest widgetQuest) =>
        Bind(parent, widget, v => v.BuildView(widgetQuest));
}
