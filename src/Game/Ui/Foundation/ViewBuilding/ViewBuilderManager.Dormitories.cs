/*
 * Opens the dormitory dialogs and builds the widgets for rooms, watchmen and blocks. Both dialogs
 * use the sheet presentation. Room, watchman and block info widgets are only bound here, from
 * instances the caller supplies, while the watchmen info widget can also be created under a pivot.
 */
using Game.Simulation.Dormitory;
using Game.Ui.Locations.Dormitories;
using Game.World.Dormitories;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    public DialogDormitoryRoom ShowDormitoryRoom(DormitoryRoomView room) =>
        Show<DialogDormitoryRoom>(v => v.BuildView(room), Presentation.Sheet);

    /// <summary>
    /// The index reaches BuildView as given; no clamping or range check happens at this step.
    /// </summary>
    public DialogDormitoryWatchmen ShowDormitoryWatchmen(
        DormitoryLocationView locationView,
        int initialWatchmanIndex
    ) => Show<DialogDormitoryWatchmen>(v => v.BuildView(locationView, initialWatchmanIndex), Presentation.Sheet);

    /// <summary>
    /// The three callbacks share the type Action, so a wrong order compiles and would only show as
    /// buttons doing each other's work. Keep them as close, previous, next.
    /// </summary>
    public WidgetDormitoryRoom AddInnerView(
        Widget parent,
        WidgetDormitoryRoom widget,
        DormitoryRoomView room,
        Action onCloseClick,
        Action onMovePrev,
        Action onMoveNext
    ) => Bind(parent, widget, v => v.BuildView(room, onCloseClick, onMovePrev, onMoveNext));

    public WidgetDormitoryWatchman AddInnerView(
        Widget parent,
        WidgetDormitoryWatchman widget,
        DormitoryBlockView blockView,
        int index,
        Action closeDialog,
        Action<Node?> setZoomOutTarget
    ) => Bind(parent, widget, v => v.BuildView(blockView, index, closeDialog, setZoomOutTarget));

    /// <summary>
    /// The list is handed over by reference, not copied here, so later changes by the caller touch
    /// the same list that BuildView received.
    /// </summary>
    public WidgetDormitoryWatchmenInfo CreateDormitoryWatchmenInfo(
        Widget parent,
        Node pivot,
        List<DormitoryBlockController> blocks
    ) => Create<WidgetDormitoryWatchmenInfo>(parent, pivot, v => v.BuildView(blocks));

    public WidgetDormitoryWatchmenInfo AddInnerView(
        Widget parent,
        WidgetDormitoryWatchmenInfo widget,
        List<DormitoryBlockController> blocks
    ) => Bind(parent, widget, v => v.BuildView(blocks));

    public WidgetDormitoryBlockInfo AddInnerView(
        Widget parent,
        WidgetDormitoryBlockInfo widget,
        DormitoryBlockController blockController
    ) => Bind(parent, widget, v => v.BuildView(blockController));
}
