using Game.Simulation.Catering;
using Game.World.City;
using Game.World.Rooms;
using Game.World.Seats;

namespace Game.World.Amenities;

public sealed class CanteenLocationView(string id, RoomShell shell)
    : LocationView<CanteenLocationController>(id, shell),
        IHasWorldBounds
{
    public required QueueView Queue { get; init; }
    public required IReadOnlyList<SlotView> SlotViews { get; init; }
    public required IReadOnlyList<RevenueItemView> ItemViews { get; init; }
    public required RoomEffects Effects { get; init; }

    public Bounds WorldBounds => Shell.Volume.Bounds;
    public bool Active => Shell.IsShown;

    public override void CreateInteractionDialog() => _viewBuilder.ShowCanteenLocation(this);

    protected override void InitializeContents()
    {
        var canteen = SpecificController;
        Queue.SetController(canteen.Queue);
        foreach (var (view, slot) in SlotViews.Zip(canteen.Slots))
        {
            view.SetController(slot);
            view.UpdateGradeView(0);
            view.SetActive(slot.IsObtained);
        }
        RevenueItemView.Bind(ItemViews, canteen.ItemsController.Items);

        canteen.BuyProcessor.Obtained += Effects.PlayCreated;
        canteen.ItemsController.ItemLevelChanged += Effects.PlayUpgraded;
        canteen.BuySlotProcessor.Obtained += HandleSlotObtained;
    }

    private void HandleSlotObtained()
    {
        var seats = SpecificController.BoughtSlotsAmount * CanteenLocationController.SeatsPerTable;
        for (var i = seats - 1; i >= seats - CanteenLocationController.SeatsPerTable; i--)
        {
            SlotViews[i].SetActive(true);
            SlotViews[i].HandleSlotAppearance();
        }
    }
}
