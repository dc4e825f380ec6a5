/*
 * Opens the mission location dialog and builds the widgets for the location and for its current,
 * completed and next mission blocks. The dialog receives the world view, while the widgets receive
 * the MissionLocationController. Each widget has a Create method for a new instance and an
 * AddInnerView overload for one the caller owns.
 */
using Game.Simulation.Missions;
using Game.Ui.Locations.Missions;
using Game.World.Missions;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    /// <summary>
    /// Takes the view and not the controller, unlike the widgets below, so the dialog has access to
    /// the location's presence in the world as well.
    /// </summary>
    public DialogMissionLocation ShowMissionLocation(MissionLocationView view) =>
        Show<DialogMissionLocation>(v => v.BuildView(view), Presentation.Sheet);

    /// <summary>
    /// tvOffset is handed on unchanged; its unit and origin are fixed by the widget's BuildView,
    /// not by this method.
    /// </summary>
    public WidgetMissionLocation CreateMissionLocation(
        Widget parent,
        Node pivot,
        MissionLocationController controller,
        Vector2 tvOffset
    ) => Create<WidgetMissionLocation>(parent, pivot, v => v.BuildView(controller, tvOffset));

    public WidgetMissionLocation AddInnerView(
        Widget parent,
        WidgetMissionLocation widget,
        MissionLocationController controller,
        Vector2 tvOffset
    ) => Bind(parent, widget, v => v.BuildView(controller, tvOffset));

    /// <summary>
    /// The three block widgets take an identical argument list, and no mission state is checked
    /// here. Choosing between the current, completed and next block is up to the caller.
    /// </summary>
    public WidgetMissionBlock CreateMissionBlock(Widget parent, Node pivot, MissionLocationController controller) =>
        Create<WidgetMissionBlock>(parent, pivot, v => v.BuildView(controller));

    public WidgetMissionBlock AddInnerView(
        Widget parent,
        WidgetMissionBlock widget,
        MissionLocationController controller
    ) => Bind(parent, widget, v => v.BuildView(controller));

    public WidgetMissionCompletedBlock CreateMissionCompletedBlock(
        Widget parent,
        Node pivot,
        MissionLocationController controller
    ) => Create<WidgetMissionCompletedBlock>(parent, pivot, v => v.BuildView(controller));

    /// <summary>
    /// Only the widget type separates this overload from those of the other two blocks, so changing
    /// the declared type of a field changes which one is called.
    /// </summary>
    public WidgetMissionCompletedBlock AddInnerView(
        Widget parent,
        WidgetMissionCompletedBlock widget,
        MissionLocationController controller
    ) => Bind(parent, widget, v => v.BuildView(controller));

    public WidgetNextMissionBlock CreateNextMissionBlock(
        Widget parent,
        Node pivot,
        MissionLocationController controller
    ) => Create<WidgetNextMissionBlock>(parent, pivot, v => v.BuildView(controller));

    public WidgetNextMissionBlock AddInnerView(
        Widget parent,
        WidgetNextMissionBlock widget,
        MissionLocationController controller
    ) => Bind(parent, widget, v => v.BuildView(controller));
}
