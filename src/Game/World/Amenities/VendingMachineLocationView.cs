using Game.Simulation.Catering;
using Game.Simulation.Processing;
using Game.World.Rooms;
using Game.World.Seats;

namespace Game.World.Amenities;

public sealed class VendingMachineLocationView(string id, RoomShell shell)
    : LocationView<VendingMachineLocationController>(id, shell)
{
    public required QueueView Queue { get; init; }
    public required SlotView Slot { get; init; }
    public required IReadOnlyList<RevenueItemView> ItemViews { get; init; }

    /// <summary>Covers the second row until it is opened.</summary>
    public required Node Shutter { get; init; }
    public required RoomEffects Effects { get; init; }

    public override void CreateInteractionDialog() => _viewBuilder.ShowVendingMachineLocation(SpecificController);

    protected override void InitializeContents()
    {
        var machine = SpecificController;
        Queue.SetController(machine.Queue);
        Slot.SetController(machine.Slot);
        Slot.UpdateGradeView(0);
        RevenueItemView.Bind(ItemViews, machine.RevenueItems.Items);
        Shutter.SetActive(!machine.SecondRowBought);
        machine.BuySecondRow.Obtained += () => Shutter.SetActive(false);
        machine.BuyProcessor.Obtained += Effects.PlayCreated;
        machine.RevenueItems.ItemLevelChanged += Effects.PlayUpgraded;
    }
}
