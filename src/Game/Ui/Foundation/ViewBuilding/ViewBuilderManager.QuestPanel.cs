using Game.Ui.Foundation.MainScreen;
using Game.Ui.Meta.QuestPanel;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    public WidgetQuest CreateQuest(Widget parent, Node pivot, ScreenGame screenGame) =>
        Create<WidgetQuest>(parent, pivot, view => view.BuildView(screenGame));

    public WidgetQuest AddInnerView(Widget parent, WidgetQuest widget, ScreenGame screenGame) =>
        Bind(parent, widget, view => view.BuildView(screenGame));

    public WidgetQuestFolded CreateQuestFolded(Widget parent, Node pivot, WidgetQuest widgetQuest) =>
        Create<WidgetQuestFolded>(parent, pivot, view => view.BuildView(widgetQuest));

    public WidgetQuestFolded AddInnerView(Widget parent, WidgetQuestFolded widget, WidgetQuest widgetQuest) =>
        Bind(parent, widget, view => view.BuildView(widgetQuest));

    public WidgetQuestFoldedCompleted CreateQuestFoldedCompleted(Widget parent, Node pivot, ScreenGame screenGame) =>
        Create<WidgetQuestFoldedCompleted>(parent, pivot, view => view.BuildView(screenGame));

    public WidgetQuestFoldedCompleted AddInnerView(
        Widget parent,
        WidgetQuestFoldedCompleted widget,
        ScreenGame screenGame
    ) => Bind(parent, widget, view => view.BuildView(screenGame));

    public WidgetQuestProgress CreateQuestProgress(Widget parent, Node pivot) =>
        Create<WidgetQuestProgress>(parent, pivot, view => view.BuildView());

    public WidgetQuestProgress AddInnerView(Widget parent, WidgetQuestProgress widget) =>
        Bind(parent, widget, view => view.BuildView());

    public WidgetQuestUnfolded CreateQuestUnfolded(Widget parent, Node pivot, WidgetQuest widgetQuest) =>
        Create<WidgetQuestUnfolded>(parent, pivot, view => view.BuildView(widgetQuest));

    public WidgetQuestUnfolded AddInnerView(Widget parent, WidgetQuestUnfolded widget, WidgetQuest widgetQuest) =>
        Bind(parent, widget, view => view.BuildView(widgetQuest));
}
