/*
 * Ties a fixed list of slots to one queue and passes each finished student to
 * StudentProcessingEnded. The owner sets that callback, moves time on through Tick and decides how
 * many places are open.
 */
using Game.Simulation.Core;
using Game.Simulation.Processing;
using Game.World.Students;

namespace Game.Simulation.Exams;

/// <summary>One stage of an exam: a row of places with a queue of its own.</summary>
public sealed class SlotsGroup : IStudentProcessor, ITick
{
    public SlotsGroup(QueueDef queue, IEnumerable<Slot> slots)
    {
        Queue = new QueueController(queue);
        Slots = [.. slots];
        // The queue is given this group's own method, which reads the callback at call time, so
        // the owner may set it after construction.
        Slots.ForEach(slot => Queue.Serve(slot, PropagateStudentProcessingEnded));
    }

    public List<Slot> Slots { get; }
    public QueueController Queue { get; }
    public Action<Student, bool>? StudentProcessingEnded { get; set; }
    public int BoughtSlots { get; private set; }

    public bool CanAssignStudent(Student student) => Queue.CanAdmit(Slots);

    public void AssignStudent(Student student) => Queue.Admit(student, Slots, "No free slots or space in queue!");

    public void Tick(float deltaTime)
    {
        foreach (var slot in Slots)
            slot.Tick(deltaTime);
    }

    public void SetProcessDuration(float seconds) => Slots.ForEach(slot => slot.SetCurrentProcessDuration(seconds));

    /// <summary>
    /// Opens places from the front: an amount of 2 with five slots opens indexes 0 and 1 and closes
    /// the rest.
    /// </summary>
    public void SetSlotsAvailable(int amount)
    {
        BoughtSlots = amount;
        for (var i = 0; i < Slots.Count; i++)
            Slots[i].IsObtained = i < amount;
    }

    private void PropagateStudentProcessingEnded(Student student, bool succeeded) =>
        StudentProcessingEnded?.Invoke(student, succeeded);
}
