/*
 * Passes a stage's controller, bought amount and grade on to its seats and their queue. The type
 * parameter lets the indexer return the concrete seat, while Slots offers the same list as plain
 * SlotView.
 */
using Game.Simulation.Exams;
using Game.World.Rooms;

namespace Game.World.Seats;

public abstract class SlotsGroupViewBase<TSlotView>(QueueView queue, IReadOnlyList<TSlotView> slots) : ISlotGroupView
    where TSlotView : SlotView
{
    private readonly QueueView _queueView = queue;
    private readonly IReadOnlyList<TSlotView> _slots = slots;

    public IReadOnlyList<SlotView> Slots => _slots;
    public QueueView Queue => _queueView;

    public TSlotView this[int index] => _slots[index];

    public void SetController(SlotsGroup group)
    {
        // Pairs by position and stops at the shorter list.
        foreach (var (view, slot) in _slots.Zip(group.Slots))
            view.SetController(slot);
        _queueView.SetController(group.Queue);
    }

    /// <summary>
    /// An amount of 2 shows the first two seats and hides the rest.
    /// </summary>
    public void SetBoughtSlotsAmount(int amount) => _slots.ShowFirst(amount);

    public void UpdateGradeIndex(int visualGradeIndex)
    {
        foreach (var slot in _slots)
            slot.UpdateGradeView(visualGradeIndex);
    }
}
