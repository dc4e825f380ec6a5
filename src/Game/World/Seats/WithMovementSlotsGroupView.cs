/*
 * Groups movement lanes behind one queue, with all behaviour inherited.
 */
namespace Game.World.Seats;

public sealed class WithMovementSlotsGroupView(QueueView queue, IReadOnlyList<WithMovementSlotView> slots)
    : SlotsGroupViewBase<WithMovementSlotView>(queue, slots);
