using Game.Simulation.Dormitory;
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Dormitories;

/// <summary>How many beds are taken in each room of one block.</summary>
public sealed class WidgetDormitoryBlockInfo : Widget
{
    private const int MaxRooms = 3;
    private const string NormalColor = "D9730D";
    private const string LowFreeSpaceColor = "E8504A";
    private const string HighFreeSpaceColor = "249137";

    private readonly List<(Label Name, Label Value, CanvasGroup Group)> _rows = [];
    private RectNode _goBorder = null!;
    private CanvasGroup _canvasGroup = null!;

    public DormitoryBlockController BlockController { get; private set; } = null!;
    public bool IsSelected { get; private set; }

    public void BuildView(DormitoryBlockController blockController)
    {
        BlockController = blockController;
        foreach (var room in blockController.Rooms)
        {
            room.AnySlotOccupationChanged += UpdateRoomsOccupationStatus;
            _subscribeAggregator.ListenObtained(room.BuySlotProcessor, UpdateRoomsOccupationStatus);
        }
        UpdateRoomsOccupationStatus();
        SetSelected(false);
    }

    public void SetSelected(bool state)
    {
        IsSelected = state;
        _canvasGroup.SetDimmed(!state);
        _goBorder.SetActive(state);
    }

    [Asset]
    internal static RectNode Layout(out WidgetDormitoryBlockInfo view) =>
        Wire(
            out view,
            v =>
                RoomKit
                    .Card(
                        510,
                        270,
                        Kit.Column(10, Enumerable.Range(0, MaxRooms).Select(_ => v.Row())).At(0, 4),
                        Kit.Picture("Panel_Frame").Fill(-6).Tint(Palette.Orange).As(out v._goBorder)
                    )
                    .With(out v._canvasGroup, new CanvasGroup())
        );

    protected override void CustomUninit()
    {
        base.CustomUninit();
        foreach (var room in BlockController.Rooms)
            room.AnySlotOccupationChanged -= UpdateRoomsOccupationStatus;
    }

    private static string GetColor(int usedSpace, int capacity) =>
        usedSpace == capacity ? LowFreeSpaceColor
        : usedSpace != 0 ? NormalColor
        : HighFreeSpaceColor;

    private RectNode Row()
    {
        var row = Kit.Row(
                8,
                Kit.Caption(out var name, 44).Within(280).Tint(Palette.Ink),
                Kit.Icon("Icon_Bed", 60),
                Kit.Heading(out var value, 48).Width(96)
            )
            .With(out var group, new CanvasGroup());
        _rows.Add((name, value, group));
        return row;
    }

    private void UpdateRoomsOccupationStatus()
    {
        foreach (var (row, room) in _rows.Zip(BlockController.Rooms))
        {
            var (used, beds) = (room.GetUsedSlotsAmount(), room.BoughtSlotsAmount);
            row.Name.Text = _localization.GetLabel(room.Def.Name);
            row.Value.Text = room.IsObtained ? $"<color=#{GetColor(used, beds)}>{used}</color>/{beds}" : "-/-";
            row.Group.SetDimmed(!room.IsObtained);
        }
    }
}
