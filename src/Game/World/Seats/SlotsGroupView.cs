/*
 * Groups plain seats behind one queue, with all behaviour inherited.
 */
namespace Game.World.Seats;

public sealed class SlotsGroupView(QueueView queue, IReadOnlyList<SlotView> slots)
    : SlotsGroupViewBase<SlotView>(queue, slots);
