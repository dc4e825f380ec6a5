/*
 * Opens the canteen and vending machine dialogs and builds the revenue widgets used for locations.
 * Controllers, rooms and getter delegates are captured in a callback and forwarded to BuildView;
 * nothing is read from them on the way. New widgets go through Create, existing ones through Bind.
 */
using Game.Simulation.Catering;
using Game.Simulation.Revenue;
using Game.Ui.Locations.Catering;
using Game.Ui.Locations.Revenue;
using Game.Ui.Locations.Rooms;
using Game.World.Amenities;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    /// <summary>
    /// Asks for the Sheet presentation explicitly, whereas the vending machine dialog leaves the
    /// presentation to Show.
    /// </summary>
    public DialogCanteenLocation ShowCanteenLocation(CanteenLocationView room) =>
        Show<DialogCanteenLocation>(v => v.BuildView(room), Presentation.Sheet);

    public DialogVendingMachineLocation ShowVendingMachineLocation(VendingMachineLocationController controller) =>
        Show<DialogVendingMachineLocation>(v => v.BuildView(controller));

    /// <summary>
    /// The getter itself is forwarded, not its result, so no icon address is worked out at this
    /// point.
    /// </summary>
    public WidgetRevenueItem CreateRevenueItem(
        Widget parent,
        Node pivot,
        RevenueItemController controller,
        Func<string> iconAddressGetter
    ) => Create<WidgetRevenueItem>(parent, pivot, v => v.BuildView(controller, iconAddressGetter));

    public WidgetRevenueItem AddInnerView(
        Widget parent,
        WidgetRevenueItem widget,
        RevenueItemController controller,
        Func<string> iconAddressGetter
    ) => Bind(parent, widget, v => v.BuildView(controller, iconAddressGetter));

    /// <summary>
    /// iconGetter and labelGetter have the same delegate type, so swapping them still compiles;
    /// keep the order equal to that of BuildView.
    /// </summary>
    public WidgetRevenueItems CreateRevenueItems(
        Widget parent,
        Node pivot,
        RevenueItemsController controller,
        Func<int, int, string> iconGetter,
        Func<int, int, string> labelGetter,
        string buyAnalyticsPlacement
    ) =>
        Create<WidgetRevenueItems>(
            parent,
            pivot,
            v => v.BuildView(controller, iconGetter, labelGetter, buyAnalyticsPlacement)
        );

    public WidgetRevenueItems AddInnerView(
        Widget parent,
        WidgetRevenueItems widget,
        RevenueItemsController controller,
        Func<int, int, string> iconGetter,
        Func<int, int, string> labelGetter,
        string buyAnalyticsPlacement
    ) => Bind(parent, widget, v => v.BuildView(controller, iconGetter, labelGetter, buyAnalyticsPlacement));

    /// <summary>
    /// The slotFactory signature matches CreateSlotView and its canteen and dormitory variants, so
    /// one of those can be passed as a method group.
    /// </summary>
    public WidgetFurnishedRoom AddInnerView(
        Widget parent,
        WidgetFurnishedRoom widget,
        IFurnishedRoom room,
        string placement,
        Func<Widget, Node, WidgetSlotView> slotFactory
    ) => Bind(parent, widget, v => v.BuildView(room, placement, slotFactory));
}
