/*
 * Lists the rooms of one dormitory block with the beds taken and bought, and shows whether the
 * block is selected. Layout creates the rows and records their labels in lists, and
 * UpdateRoomsOccupationStatus writes room i into row i. It runs on build, when a slot's occupation
 * changes and when a slot is bought. One of these subscriptions is a plain event, so BuildView and
 * CustomUninit have to stay paired.
 */
using Game.Simulation.Dormitory;
using Game.Ui.Locations.Rooms;
using GameLogic.Utils;

namespace Game.Ui.Locations.Dormitories;

/// <summary>How many beds are taken in each room of one block.</summary>
public sealed class WidgetDormitoryBlockInfo : Widget
{
    /// <summary>
    /// Number of rows made in advance. A block with more rooms would index past the label lists
    /// when its status is written.
    /// </summary>
    private const int MaxRooms = 3;

    private readonly Color _normalColor = Color.Hex(0xD9730D);
    private readonly Color _lowFreeSpaceColor = Palette.Red;
    private readonly Color _highFreeSpaceColor = Color.Hex(0x249137);
    private readonly float _activeAlpha = 1;
    private readonly float _inactiveAlpha = 0.5f;

    /// <summary>
    /// These three lists grow together in Row, so one index finds the name, the value and the group
    /// of the same row.
    /// </summary>
    private readonly List<Label> _nameLabels = [];
    private readonly List<Label> _valueLabels = [];
    private readonly List<CanvasGroup> _rowCanvasGroups = [];
    private RectNode _goBorder = null!;
    private CanvasGroup _canvasGroup = null!;

    public DormitoryBlockController BlockController { get; private set; } = null!;
    public bool IsSelected { get; private set; }

    public void BuildView(DormitoryBlockController blockController)
    {
        BlockController = blockController;
        foreach (var room in blockController.Rooms)
        {
            // The handler is attached directly to the room controller and has to be taken off by
            // hand in CustomUninit. The line below goes through the aggregator instead.
            room.AnySlotOccupationChanged += UpdateRoomsOccupationStatus;
            _subscribeAggregator.ListenObtained(room.BuySlotProcessor, UpdateRoomsOccupationStatus);
        }
        UpdateRoomsOccupationStatus();
        SetSelected(false);
    }

    /// <summary>
    /// Selection shows in two ways, full instead of half opacity and a border. IsSelected is set
    /// first because GetCurrentAlpha reads it.
    /// </summary>
    public void SetSelected(bool state)
    {
        IsSelected = state;
        _canvasGroup.Alpha = GetCurrentAlpha();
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
        // Without this the rooms would go on holding the widget and calling it after it is closed.
        // BlockController must still be the one that BuildView subscribed to.
        foreach (var room in BlockController.Rooms)
            room.AnySlotOccupationChanged -= UpdateRoomsOccupationStatus;
    }

    private float GetCurrentAlpha() => IsSelected ? _activeAlpha : _inactiveAlpha;

    /// <summary>
    /// The full case is tested first: 4 of 4 gives the low-space colour, 2 of 4 the normal one and
    /// 0 of 4 the high-space one. The order also settles 0 of 0, which counts as full.
    /// </summary>
    private Color GetColor(int usedSpace, int capacity) =>
        usedSpace == capacity ? _lowFreeSpaceColor
        : usedSpace != 0 ? _normalColor
        : _highFreeSpaceColor;

    private RectNode Row()
    {
        var row = Kit.Row(
                8,
                Kit.Caption(out var name, 44).Within(280).Tint(Palette.Ink),
                Kit.Icon("Icon_Bed", 60),
                Kit.Heading(out var value, 48).Width(96)
            )
            .With(out var group, new CanvasGroup());
        _nameLabels.Add(name);
        _valueLabels.Add(value);
        _rowCanvasGroups.Add(group);
        return row;
    }

    /// <summary>
    /// Rewrites each room's row, whichever room raised the change, so the handler needs no
    /// argument.
    /// </summary>
    private void UpdateRoomsOccupationStatus()
    {
        foreach (var (i, room) in BlockController.Rooms.Index())
        {
            var (used, beds) = (room.GetUsedSlotsAmount(), room.BoughtSlotsAmount);
            _nameLabels[i].Text = _localization.GetLabel(room.Def.Name);
            // Only the number of taken beds is coloured, by wrapping it in markup. A room that
            // isn't bought shows dashes and is dimmed.
            _valueLabels[i].Text = room.IsObtained ? $"{used.ToString().ToHtml(GetColor(used, beds))}/{beds}" : "-/-";
            _rowCanvasGroups[i].SetDimmed(!room.IsObtained);
        }
    }
}
