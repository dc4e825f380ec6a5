/*
 * Holds a bed for one student from assignment until Free, across both the sleep and the route that
 * follows. AssignStudent reserves it through the base slot, EndProcessing marks the sleep as done
 * without giving the bed up, and Free clears the whole state. MarkAsOccupied enters the slept
 * state directly, with no processing.
 */
using Game.Simulation.Processing;
using Game.World.Students;

namespace Game.Simulation.Dormitory;

/// <summary>A bed. Its student keeps it after the sleep and frees it only on the way back from the rest of the route.</summary>
public sealed class DormitorySlot(
    StudentInteractionDef studentInteractionDef,
    bool isObtained,
    bool shouldPlayStudentWarpVfx
) : Slot(studentInteractionDef, isObtained, shouldPlayStudentWarpVfx)
{
    public event Action? OccupationChanged;

    public Student? Occupant { get; private set; }

    /// <summary>The occupant has slept and is away on its route.</summary>
    public bool ProcessedOccupant { get; private set; }

    /// <summary>
    /// False while the occupant is still on its way or asleep, since ProcessedOccupant turns true
    /// only at the end of the sleep.
    /// </summary>
    public bool IsOccupied => IsReserved && ProcessedOccupant;

    public void AssignStudent(Student student)
    {
        Occupant = student;
        AssignStudent(student, fromQueue: true);
        OccupationChanged?.Invoke();
    }

    public override void OnStudentEntering()
    {
        base.OnStudentEntering();
        Student!.AssignDormitorySlot(this);
    }

    public void MarkAsOccupied(Student student)
    {
        Occupant = student;
        ProcessedOccupant = true;
        IsReserved = true;
        student.AssignDormitorySlot(this);
        OccupationChanged?.Invoke();
    }

    public void Free(Student student)
    {
        if (Occupant is null)
            throw new InvalidOperationException("No occupant. Unable to free slot.");
        if (Occupant != student)
            throw new InvalidOperationException("Given student is not the occupant!");

        student.RemoveCurrentDormitorySlot();
        Occupant = null;
        Student = null;
        ProcessedOccupant = false;
        IsReserved = false;
        OccupationChanged?.Invoke();
    }

    /// <summary>
    /// Student, Occupant and IsReserved stay as they are, which keeps the bed held while its
    /// student is away.
    /// </summary>
    protected override void EndProcessing()
    {
        IsProcessing = false;
        ProcessedOccupant = true;
        OccupationChanged?.Invoke();
    }
}
