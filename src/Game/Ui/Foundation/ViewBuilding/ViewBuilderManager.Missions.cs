using Game.Simulation.Missions;
using Game.Ui.Locations.Missions;
using Game.World.Missions;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    public DialogMissionLocation ShowMissionLocation(MissionLocationView view) =>
        Show<DialogMissionLocation>(dialog => dialog.BuildView(view), Presentation.Sheet);

    public WidgetMissionLocation CreateMissionLocation(
        Widget parent,
        Node pivot,
        MissionLocationController controller,
        Vector2 tvOffset
    ) => Create<WidgetMissionLocation>(parent, pivot, view => view.BuildView(controller, tvOffset));

    public WidgetMissionLocation AddInnerView(
        Widget parent,
        WidgetMissionLocation widget,
        MissionLocationController controller,
        Vector2 tvOffset
    ) => Bind(parent, widget, view => view.BuildView(controller, tvOffset));

    public WidgetMissionBlock CreateMissionBlock(Widget parent, Node pivot, MissionLocationController controller) =>
        Create<WidgetMissionBlock>(parent, pivot, view => view.BuildView(controller));

    public WidgetMissionBlock AddInnerView(
        Widget parent,
        WidgetMissionBlock widget,
        MissionLocationController controller
    ) => Bind(parent, widget, view => view.BuildView(controller));

    public WidgetMissionCompletedBlock CreateMissionCompletedBlock(
        Widget parent,
        Node pivot,
        MissionLocationController controller
    ) => Create<WidgetMissionCompletedBlock>(parent, pivot, view => view.BuildView(controller));

    public WidgetMissionCompletedBlock AddInnerView(
        Widget parent,
        WidgetMissionCompletedBlock widget,
        MissionLocationController controller
    ) => Bind(parent, widget, view => view.BuildView(controller));

    public WidgetNextMissionBlock CreateNextMissionBlock(
        Widget parent,
        Node pivot,
        MissionLocationController controller
    ) => Create<WidgetNextMissionBlock>(parent, pivot, view => view.BuildView(controller));

    public WidgetNextMissionBlock AddInnerView(
        Widget parent,
        WidgetNextMissionBlock widget,
        MissionLocationController controller
    ) => Bind(parent, widget, view => view.BuildView(controller));
}
