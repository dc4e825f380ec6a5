using Game.Simulation.Core;
using Game.Simulation.Locations;
using Game.World.Characters;
using Game.World.Students;

namespace Game.Simulation.Processing;

/// <summary>The line of students that wait for a place.</summary>
public sealed class QueueController : GameDomainController
{
    private readonly Queue<Student> _items = new();

    public QueueController(QueueDef def)
    {
        Inject();
        MaxLength = def.GetMaxLength(_floorService.Def.Locations);
    }

    public event Action? Enqueued;
    public event Action<Character>? EnqueuedCharacter;
    public event Action? Dequeued;

    public int MaxLength { get; }
    public int CurrentLength => _items.Count;
    public int FreeLength => MaxLength - CurrentLength;
    public bool HasFreeSpace => CurrentLength < MaxLength;
    public bool HasItems => CurrentLength > 0;
    public IReadOnlyCollection<Student> Items => _items;
    public Student Last => _items.Last();

    public void Enqueue(Student student)
    {
        _items.Enqueue(student);
        Enqueued?.Invoke();
        EnqueuedCharacter?.Invoke(student);
    }

    public Student Dequeue()
    {
        var student = _items.Dequeue();
        Dequeued?.Invoke();
        return student;
    }

    /// <summary>Sends the first waiting student, if there is one, to the place.</summary>
    public void Feed(Slot slot)
    {
        if (HasItems && slot.CanTakeStudent)
            slot.AssignStudent(Dequeue(), fromQueue: true);
    }

    /// <summary>Makes the place hand each finished student back and call the next one from this queue.</summary>
    public void Serve(Slot slot, Action<Student, bool>? release = null) =>
        slot.ProcessingEnded += (student, succeeded) =>
        {
            if (release is null)
                student.OnProcessingEnded(succeeded);
            else
                release(student, succeeded);
            Feed(slot);
        };

    public bool CanAdmit(List<Slot> slots) => HasFreeSpace || slots.Exists(slot => slot.CanTakeStudent);

    /// <summary>Seats the student in the first free place, or else lines it up.</summary>
    public void Admit(Student student, List<Slot> slots, string refusal = "Unable to assign student!")
    {
        if (slots.Find(slot => slot.CanTakeStudent) is { } free)
            free.AssignStudent(student, fromQueue: false);
        else if (HasFreeSpace)
            Enqueue(student);
        else
            throw new InvalidOperationException(refusal);
    }
}
