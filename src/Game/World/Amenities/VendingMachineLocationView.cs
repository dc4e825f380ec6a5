/*
 * Ties a vending machine's room to its simulation. InitializeContents passes the queue, the slot
 * and the items their controllers and sets the shutter from the saved purchase. It then
 * subscribes, so that opening the second row lifts the shutter and purchases or upgrades play
 * their effects.
 */
using Game.Simulation.Catering;
using Game.Simulation.Processing;
using Game.World.Rooms;
using Game.World.Seats;

namespace Game.World.Amenities;

/// <param name="shutter">Covers the second row until it is opened.</param>
public sealed class VendingMachineLocationView(
    string id,
    RoomShell shell,
    Node shutter,
    QueueView queue,
    SlotView slot,
    IReadOnlyList<RevenueItemView> itemViews,
    RoomEffects effects
) : LocationView<VendingMachineLocationController>(id, shell)
{
    private readonly QueueView _queueView = queue;
    private readonly SlotView _slotView = slot;

    public override void CreateInteractionDialog() => _viewBuilder.ShowVendingMachineLocation(SpecificController);

    protected override void InitializeContents()
    {
        var machine = SpecificController;
        _queueView.SetController(machine.Queue);
        _slotView.SetController(machine.Slot);
        _slotView.UpdateGradeView(0);
        RevenueItemView.Bind(itemViews, machine.RevenueItems.Items);
        // The event below reports a new purchase, so a row bought earlier has to be opened here.
        shutter.SetActive(!machine.SecondRowBought);

        machine.BuySecondRow.Obtained += () => shutter.SetActive(false);
        machine.BuyProcessor.Obtained += effects.PlayCreated;
        machine.RevenueItems.ItemLevelChanged += effects.PlayUpgraded;
    }
}
