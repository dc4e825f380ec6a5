/*
 * Gives typed entry points for the UI of independent slot locations: one dialog, a slot block
 * widget and a header widget. The dialog goes through Show, new widgets go through Create under a
 * parent and pivot, and widgets the caller already holds go through Bind. The Create and
 * AddInnerView partners make the same BuildView call, so their argument lists have to change
 * together.
 */
using Game.Simulation.Desks;
using Game.Ui.Locations.Desks;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    public DialogIndependentSlotsLocation ShowIndependentSlotsLocation(IndependentSlotsLocationController controller) =>
        Show<DialogIndependentSlotsLocation>(v => v.BuildView(controller), Presentation.Sheet);

    /// <summary>
    /// The icon address and the description label are adjacent strings, so swapping them still
    /// compiles; keep the order that BuildView expects. A null onBuyClicked is allowed and is
    /// passed on as it is.
    /// </summary>
    public WidgetIndependentSlotBlock CreateIndependentSlotBlock(
        Widget parent,
        Node pivot,
        IndependentSlotController controller,
        int slotIndex,
        string slotIconAddress,
        string unboughtSlotDescriptionLabel,
        Action<bool>? onBuyClicked
    ) =>
        Create<WidgetIndependentSlotBlock>(
            parent,
            pivot,
            v => v.BuildView(controller, slotIndex, slotIconAddress, unboughtSlotDescriptionLabel, onBuyClicked)
        );

    /// <summary>
    /// The compiler picks this overload by the static type of the widget argument, so a variable
    /// typed as plain Widget will not resolve to it.
    /// </summary>
    public WidgetIndependentSlotBlock AddInnerView(
        Widget parent,
        WidgetIndependentSlotBlock widget,
        IndependentSlotController controller,
        int slotIndex,
        string slotIconAddress,
        string unboughtSlotDescriptionLabel,
        Action<bool>? onBuyClicked
    ) =>
        Bind(
            parent,
            widget,
            v => v.BuildView(controller, slotIndex, slotIconAddress, unboughtSlotDescriptionLabel, onBuyClicked)
        );

    public WidgetIndependentSlotBlocksHeader CreateIndependentSlotBlocksHeader(
        Widget parent,
        Node pivot,
        IndependentSlotsLocationController controller
    ) => Create<WidgetIndependentSlotBlocksHeader>(parent, pivot, v => v.BuildView(controller));

    public WidgetIndependentSlotBlocksHeader AddInnerView(
        Widget parent,
        WidgetIndependentSlotBlocksHeader widget,
        IndependentSlotsLocationController controller
    ) => Bind(parent, widget, v => v.BuildView(controller));
}
