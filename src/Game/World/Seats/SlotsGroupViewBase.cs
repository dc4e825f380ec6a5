using Game.Simulation.Exams;
using Game.World.Rooms;

namespace Game.World.Seats;

public abstract class SlotsGroupViewBase<TSlotView>(QueueView queue, IReadOnlyList<TSlotView> slots) : ISlotGroupView
    where TSlotView : SlotView
{
    public IReadOnlyList<SlotView> Slots => slots;
    public QueueView Queue => queue;

    public TSlotView this[int index] => slots[index];

    public void SetController(SlotsGroup group)
    {
        foreach (var (view, slot) in slots.Zip(group.Slots))
            view.SetController(slot);
        queue.SetController(group.Queue);
    }

    public void SetBoughtSlotsAmount(int amount) => slots.ShowFirst(amount);

    public void UpdateGradeIndex(int visualGradeIndex)
    {
        foreach (var slot in slots)
            slot.UpdateGradeView(visualGradeIndex);
    }
}
