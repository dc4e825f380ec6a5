using Game.Simulation.Dormitory;
using Game.Ui.Locations.Dormitories;
using Game.World.Dormitories;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    public DialogDormitoryRoom ShowDormitoryRoom(DormitoryRoomView room) =>
        Show<DialogDormitoryRoom>(view => view.BuildView(room), Presentation.Sheet);

    public DialogDormitoryWatchmen ShowDormitoryWatchmen(
        DormitoryLocationView locationView,
        int initialWatchmanIndex
    ) => Show<DialogDormitoryWatchmen>(view => view.BuildView(locationView, initialWatchmanIndex), Presentation.Sheet);

    public WidgetDormitoryRoom AddInnerView(
        Widget parent,
        WidgetDormitoryRoom widget,
        DormitoryRoomView room,
        Action onCloseClick,
        Action onMovePrev,
        Action onMoveNext
    ) => Bind(parent, widget, view => view.BuildView(room, onCloseClick, onMovePrev, onMoveNext));

    public WidgetDormitoryWatchman AddInnerView(
        Widget parent,
        WidgetDormitoryWatchman widget,
        DormitoryBlockView blockView,
        int index,
        Action closeDialog,
        Action<Node?> setZoomOutTarget
    ) => Bind(parent, widget, view => view.BuildView(blockView, index, closeDialog, setZoomOutTarget));

    public WidgetDormitoryWatchmenInfo CreateDormitoryWatchmenInfo(
        Widget parent,
        Node pivot,
        List<DormitoryBlockController> blocks
    ) => Create<WidgetDormitoryWatchmenInfo>(parent, pivot, view => view.BuildView(blocks));

    public WidgetDormitoryWatchmenInfo AddInnerView(
        Widget parent,
        WidgetDormitoryWatchmenInfo widget,
        List<DormitoryBlockController> blocks
    ) => Bind(parent, widget, view => view.BuildView(blocks));

    public WidgetDormitoryBlockInfo AddInnerView(
        Widget parent,
        WidgetDormitoryBlockInfo widget,
        DormitoryBlockController blockController
    ) => Bind(parent, widget, view => view.BuildView(blockController));
}
