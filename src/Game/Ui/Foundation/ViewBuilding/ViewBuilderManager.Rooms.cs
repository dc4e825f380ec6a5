/*
 * Builds the parts of a room view: location header, slots, process duration upgrade and queue
 * block. Slots are made indirectly: the slots view receives a factory taking a parent and a pivot,
 * and the three slot creators here have that shape. The choice of factory therefore decides which
 * resource the slots use. Other widgets get their data through BuildView, called from the callback
 * given to Create or Bind.
 */
using Game.Simulation.Processing;
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    public WidgetLocationHeader CreateLocationHeader(
        Widget parent,
        Node pivot,
        string locationNameLabel,
        Action closeButtonHandler
    ) => Create<WidgetLocationHeader>(parent, pivot, v => v.BuildView(locationNameLabel, closeButtonHandler));

    public WidgetLocationHeader AddInnerView(
        Widget parent,
        WidgetLocationHeader widget,
        string locationNameLabel,
        Action closeButtonHandler
    ) => Bind(parent, widget, v => v.BuildView(locationNameLabel, closeButtonHandler));

    /// <summary>
    /// slotsCount and activeSlotsCount are both ints and go to BuildView unchanged, so the order of
    /// arguments matters: for six slots with two active, pass 6 and then 2.
    /// </summary>
    public WidgetSlotsView CreateSlotsView(
        Widget parent,
        Node pivot,
        bool canGivePrestige,
        int slotsCount,
        int activeSlotsCount,
        Func<Widget, Node, WidgetSlotView> slotFactory
    ) =>
        Create<WidgetSlotsView>(
            parent,
            pivot,
            v => v.BuildView(canGivePrestige, slotsCount, activeSlotsCount, slotFactory)
        );

    public WidgetSlotsView AddInnerView(
        Widget parent,
        WidgetSlotsView widget,
        bool canGivePrestige,
        int slotsCount,
        int activeSlotsCount,
        Func<Widget, Node, WidgetSlotView> slotFactory
    ) => Bind(parent, widget, v => v.BuildView(canGivePrestige, slotsCount, activeSlotsCount, slotFactory));

    /// <summary>
    /// The callback is empty, so the slot gets no data here and has to be filled by the code that
    /// uses it.
    /// </summary>
    public WidgetSlotView CreateSlotView(Widget parent, Node pivot) => Create<WidgetSlotView>(parent, pivot, _ => { });

    /// <summary>
    /// Same widget type as CreateSlotView, but the extra argument names the canteen resource
    /// instead of leaving the choice to Create.
    /// </summary>
    public WidgetSlotView CreateCanteenSlotView(Widget parent, Node pivot) =>
        Create<WidgetSlotView>(parent, pivot, _ => { }, ResourceMap.WidgetCanteenSlotView);

    public WidgetSlotView CreateDormitorySlotView(Widget parent, Node pivot) =>
        Create<WidgetSlotView>(parent, pivot, _ => { }, ResourceMap.WidgetDormitorySlotView);

    /// <summary>
    /// One overload serves plain, canteen and dormitory slots, because all three share the
    /// WidgetSlotView type and the instance already exists.
    /// </summary>
    public WidgetSlotView AddInnerView(Widget parent, WidgetSlotView widget) => Bind(parent, widget, _ => { });

    public WidgetProcessDurationUpgrade CreateProcessDurationUpgrade(
        Widget parent,
        Node pivot,
        bool updateDurationCanGivePrestige
    ) => Create<WidgetProcessDurationUpgrade>(parent, pivot, v => v.BuildView(updateDurationCanGivePrestige));

    public WidgetProcessDurationUpgrade AddInnerView(
        Widget parent,
        WidgetProcessDurationUpgrade widget,
        bool updateDurationCanGivePrestige
    ) => Bind(parent, widget, v => v.BuildView(updateDurationCanGivePrestige));

    public WidgetQueueBlock CreateQueueBlock(Widget parent, Node pivot, QueueController queueController) =>
        Create<WidgetQueueBlock>(parent, pivot, v => v.BuildView(queueController));

    public WidgetQueueBlock AddInnerView(Widget parent, WidgetQueueBlock widget, QueueController queueController) =>
        Bind(parent, widget, v => v.BuildView(queueController));
}
