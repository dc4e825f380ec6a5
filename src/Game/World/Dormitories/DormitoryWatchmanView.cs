/*
 * Shows how many beds in a block are free and opens the watchmen's dialog on a tap. Initialize
 * subscribes Refresh to the block controller, and Refresh works the number out anew each time, so
 * no running count can drift.
 */
using Game.World.Tapping;

namespace Game.World.Dormitories;

/// <summary>The count of free beds over a watchman's desk. A tap on the desk opens the watchmen's dialog.</summary>
public sealed class DormitoryWatchmanView(WorldLabel labelFreeSlotsAmount, SpriteRenderer imageSlotIcon) : Component
{
    private static readonly Color Full = new(1, 0, 0);
    private static readonly Color Vacant = new(0, 1, 0);

    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    private readonly WorldLabel _labelFreeSlotsAmount = labelFreeSlotsAmount;
    private readonly SpriteRenderer _imageSlotIcon = imageSlotIcon;
    private DormitoryBlockView _blockView = null!;
    private int _blockIndex;

    /// <summary>
    /// The block view must have its Controller set before this call, as the subscriptions read it
    /// straight away.
    /// </summary>
    public void Initialize(DormitoryBlockView blockView, int blockIndex)
    {
        DependencyScope.Game.Inject(this);
        (_blockView, _blockIndex) = (blockView, blockIndex);
        Node.Require<InteractableView>().Clicked += HandleClick;
        // Occupation changes the used amount, while bought rooms and beds can change the capacity,
        // so all three events lead to Refresh.
        blockView.Controller.AnySlotOccupationChanged += Refresh;
        blockView.Controller.AnyRoomBought += Refresh;
        blockView.Controller.AnySlotBought += Refresh;
        Refresh();
    }

    private void HandleClick()
    {
        // The tap is ignored while another dialog is open or while the block has no bought room.
        if (_viewBuilder.GetTopView(UiLayers.Dialog) is null && _blockView.Controller.IsAnyRoomBought)
            _viewBuilder.ShowDormitoryWatchmen(_blockView.LocationView, _blockIndex);
    }

    private void Refresh()
    {
        // With a capacity of 6 and 4 used, the label reads 2 in green; with 6 used, it reads 0 in
        // red.
        var free = _blockView.Controller.GetSlotsCapacity() - _blockView.Controller.GetUsedSlotsAmount();
        _labelFreeSlotsAmount.Text = free.ToString();
        _labelFreeSlotsAmount.Color = _imageSlotIcon.Color = free > 0 ? Vacant : Full;
    }
}
