/*
 * Lets callers drive a stage's seats and queue without knowing which kind of seat it uses.
 */
using Game.Simulation.Exams;

namespace Game.World.Seats;

/// <summary>One stage of an exam.</summary>
public interface ISlotGroupView
{
    IReadOnlyList<SlotView> Slots { get; }
    QueueView Queue { get; }

    void SetController(SlotsGroup group);
    void SetBoughtSlotsAmount(int amount);
    void UpdateGradeIndex(int visualGradeIndex);
}
