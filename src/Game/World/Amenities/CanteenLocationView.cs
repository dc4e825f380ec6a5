/*
 * Ties the canteen's room to its simulation. InitializeContents hands the queue, seats and dishes
 * their controllers and shows what is already owned, then subscribes to purchases so that later
 * ones update the room. Views and controllers are paired by position, so both lists must be in the
 * same order.
 */
using Engine.Picking;
using Game.Simulation.Catering;
using Game.World.City;
using Game.World.Rooms;
using Game.World.Seats;

namespace Game.World.Amenities;

public sealed class CanteenLocationView(
    string id,
    RoomShell shell,
    QueueView queue,
    IReadOnlyList<SlotView> slotViews,
    IReadOnlyList<RevenueItemView> itemViews,
    RoomEffects effects
) : LocationView<CanteenLocationController>(id, shell), IHasWorldBounds
{
    private readonly QueueView _queueView = queue;
    private readonly IReadOnlyList<SlotView> _slotViews = slotViews;
    private readonly IReadOnlyList<RevenueItemView> _itemViews = itemViews;
    private readonly BoxCollider _worldBounds = shell.Volume;

    public Bounds WorldBounds => _worldBounds.Bounds;
    public bool Active => Shell.IsShown;

    public override void CreateInteractionDialog() => _viewBuilder.ShowCanteenLocation(this);

    protected override void InitializeContents()
    {
        var canteen = SpecificController;
        _queueView.SetController(canteen.Queue);
        // Zip ends with the shorter list, so a view without a matching slot gets no controller and
        // is left as it was.
        foreach (var (view, slot) in _slotViews.Zip(canteen.Slots))
        {
            view.SetController(slot);
            view.UpdateGradeView(0);
            view.SetActive(slot.IsObtained);
        }
        RevenueItemView.Bind(_itemViews, canteen.ItemsController.Items);

        canteen.BuyProcessor.Obtained += HandleBuilt;
        canteen.ItemsController.ItemLevelChanged += effects.PlayUpgraded;
        canteen.BuySlotProcessor.Obtained += HandleSlotObtained;
    }

    private void HandleBuilt()
    {
        // The first dish comes with the room, not by a purchase of its own.
        _itemViews[0].UpdateView();
        effects.PlayCreated();
    }

    private void HandleSlotObtained()
    {
        // Tables are sold whole, and the newest table's seats are the last block of those bought.
        // If a table had 4 seats, the third purchase would give 12 and show views 11 down to 8.
        // This needs BoughtSlotsAmount to count the new table already.
        var seats = SpecificController.BoughtSlotsAmount * CanteenLocationController.SeatsPerTable;
        for (var i = seats - 1; i >= seats - CanteenLocationController.SeatsPerTable; i--)
        {
            _slotViews[i].SetActive(true);
            _slotViews[i].HandleSlotAppearance();
        }
    }
}
