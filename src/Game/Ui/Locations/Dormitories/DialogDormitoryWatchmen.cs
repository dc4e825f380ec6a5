/*
 * Shows two watchmen, one for each dormitory block, and lets the player select a block. BuildView
 * binds the widgets to the block views by index, and a click on a widget leads to TrySelect, which
 * is also used for the first selection. TrySelect keeps three things together: the highlighted
 * watchman, the highlighted block info and the zoom-out target. The widget list is filled on build
 * and emptied in CustomUninit.
 */
using Game.Simulation.Dormitory;
using Game.Ui.Locations.Rooms;
using Game.World.Dormitories;
using Game.World.Rooms;

namespace Game.Ui.Locations.Dormitories;

/// <summary>The watchmen of both dormitory blocks, and how full their rooms are.</summary>
public sealed class DialogDormitoryWatchmen : DialogBaseLocation
{
    private readonly List<WidgetDormitoryWatchman> _widgets = [];
    private Image _imageLocationIcon = null!;
    private WidgetLocationHeader _widgetLocationHeader = null!;
    private WidgetDormitoryWatchmenInfo _widgetWatchmenInfo = null!;
    private WidgetDormitoryWatchman _widgetFirstDormitoryWatchman = null!;
    private WidgetDormitoryWatchman _widgetSecondDormitoryWatchman = null!;

    public DormitoryLocationView LocationView { get; private set; } = null!;
    /// <summary>
    /// Null until a block with a bought room is selected, so it can stay null while the dialog is
    /// open.
    /// </summary>
    public WidgetDormitoryWatchman? SelectedWidget { get; private set; }
    public DormitoryLocationController Controller => LocationView.SpecificController;

    public void BuildView(DormitoryLocationView locationView, int initialWatchmanIndex)
    {
        InitDialog();
        LocationView = locationView;
        _locationId = Controller.Id;
        // The order ties widget 0 to block 0 and widget 1 to block 1. With only two widgets, a
        // third block view would have no entry to bind to.
        _widgets.AddRange(_widgetFirstDormitoryWatchman, _widgetSecondDormitoryWatchman);
        _imageLocationIcon.Sprite = LoadSprite(Controller.SpecificDef.Icon);
        foreach (var (index, block) in locationView.BlocksViews.Index())
        {
            _viewBuilder.AddInnerView(
                this,
                _widgets[index],
                block,
                index,
                HandleCloseClicked,
                target => _pivotZoomOutTarget = target
            );
            // The index belongs to this pass of the loop, so each click selects its own block.
            _widgets[index].OnClicked = () => TrySelect(index);
        }
        _viewBuilder.AddInnerView(this, _widgetWatchmenInfo, Controller.Blocks);
        _viewBuilder.AddInnerView(this, _widgetLocationHeader, Controller.SpecificDef.NameLabel, HandleCloseClicked);
        // Comes last because it marks the block in _widgetWatchmenInfo, which has to be built by
        // then. If the block has no bought room, the dialog opens with nothing selected.
        TrySelect(initialWatchmanIndex);
    }

    public void TrySelect(int i)
    {
        // A block without a bought room can't be selected, and the earlier selection stays as it
        // was. The index itself isn't checked and must be that of an existing block.
        if (!Controller.Blocks[i].IsAnyRoomBought)
            return;
        // The old widget is cleared before the new one is marked. If both are the same, it is
        // switched off and on again, and the camera is sent to it once more.
        SelectedWidget?.SetIsSelected(false);
        SelectedWidget = _widgets[i];
        _widgetWatchmenInfo.SetBlockInfoSelected(i);
        _pivotZoomOutTarget = SelectedWidget.View.VisualCenter;
        SelectedWidget.SetIsSelected(true);
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // BuildView appends to this list, so without clearing, a second build would leave four
        // entries.
        _widgets.Clear();
        SelectedWidget = null;
    }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogDormitoryWatchmen>(v =>
            [
                Kit.Sheet(
                    out v._container,
                    WidgetLocationHeader.Layout(out v._widgetLocationHeader),
                    WidgetDormitoryWatchmenInfo.Layout(
                        out v._widgetWatchmenInfo,
                        Kit.Icon(out v._imageLocationIcon, 140)
                    ),
                    WidgetDormitoryWatchman.Layout(out v._widgetFirstDormitoryWatchman),
                    WidgetDormitoryWatchman.Layout(out v._widgetSecondDormitoryWatchman)
                ),
            ]
        );
}
