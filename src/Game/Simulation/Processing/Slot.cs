/*
 * Takes a student through one place in fixed steps. AssignStudent reserves the place,
 * OnStudentEntering starts the clock, and Tick watches for the end of the try. FinishTry then
 * either starts another try or frees the place and raises ProcessingEnded. All timing is derived
 * from ProcessStartTime and CurrentProcessDuration, so pausing, skipping and finishing early work
 * by moving the start.
 */
using Game.Simulation.Core;
using Game.World.Seats;
using Game.World.Students;

namespace Game.Simulation.Processing;

/// <summary>One place of a room: reserved for a student, it times the student's tries and hands the student back.</summary>
public class Slot(
    Func<bool> getProcessSucceed,
    int maxTriesAmount,
    StudentInteractionDef studentInteractionDef,
    bool isObtained,
    bool shouldPlayStudentWarpVfx
) : ITick
{
    /// <summary>
    /// Seconds that a random start leaves at the least: with a duration of 10 the offset lies
    /// between 0 and -9.9.
    /// </summary>
    private const float MinTimeLeftAtRandomStart = 0.1f;

    /// <summary>A place where the first try always succeeds.</summary>
    public Slot(StudentInteractionDef studentInteractionDef, bool isObtained, bool shouldPlayStudentWarpVfx)
        : this(() => true, 1, studentInteractionDef, isObtained, shouldPlayStudentWarpVfx) { }

    /// <summary>The student, and whether it comes from the queue.</summary>
    public event Action<Student, bool>? Reserved;

    /// <summary>The place, and the number of the try that starts.</summary>
    public event Action<Slot, int>? ProcessingStarted;

    /// <summary>The student, and whether its last try succeeded.</summary>
    public event Action<Student, bool>? ProcessingEnded;

    /// <summary>
    /// Stays true during processing as well; EndProcessing clears both flags together.
    /// </summary>
    public bool IsReserved { get; protected set; }
    public bool IsProcessing { get; protected set; }
    public Student? Student { get; protected set; }
    public StudentInteractionDef StudentInteractionDef { get; private set; } = studentInteractionDef;
    public bool IsObtained { get; set; } = isObtained;
    public bool ProcessingPaused { get; private set; }
    public bool ShouldPlayStudentWarpVfx { get; } = shouldPlayStudentWarpVfx;
    public double ProcessStartTime { get; private set; }
    public float CurrentProcessDuration { get; private set; }
    /// <summary>
    /// Zero or negative when set at random. It shifts the first try only, since FinishTry resets
    /// it.
    /// </summary>
    public float ProcessStartTimeOffset { get; private set; }
    public ISlotView View { get; private set; } = null!;
    public int MaxTriesAmount { get; } = maxTriesAmount;
    public int TriesAmount { get; private set; }
    public Func<bool> GetProcessSucceed { get; } = getProcessSucceed;

    public bool IsFree => !IsReserved && !IsProcessing;
    public bool CanTakeStudent => IsObtained && IsFree;

    /// <summary>
    /// For a reserved place the end moves along with the clock, as if the try began now. A free
    /// place gives 0.
    /// </summary>
    public double ProcessEndTime =>
        IsProcessing ? ProcessStartTime + CurrentProcessDuration
        : IsReserved ? Time.Now + CurrentProcessDuration
        : 0f;

    public float ProcessTimeLeft => (float)(ProcessEndTime - Time.Now);
    public float ProcessTimeSinceStart => (float)(Time.Now - ProcessStartTime);
    public float ProcessProgress => ProcessTimeSinceStart / CurrentProcessDuration;
    /// <summary>
    /// Also true for a free place, whose end time is 0, so Tick tests IsProcessing first.
    /// </summary>
    public bool IsProcessingEnded => ProcessEndTime <= Time.Now;

    public void AssignStudent(Student student, bool fromQueue)
    {
        if (!IsFree)
            throw new InvalidOperationException("Already processing student - unable to start new process");

        // Stored before the event, so that listeners already find the place taken.
        Student = student;
        IsReserved = true;
        Reserved?.Invoke(student, fromQueue);
    }

    public virtual void OnStudentEntering()
    {
        IsProcessing = true;
        TriesAmount = 1;
        // A negative offset puts the start in the past: with -4 and a duration of 10, 6 seconds
        // are left.
        ProcessStartTime = Time.Now + ProcessStartTimeOffset;
        ProcessingStarted?.Invoke(this, TriesAmount);
    }

    public void Tick(float deltaTime)
    {
        if (!IsProcessing)
            return;

        // Moving the start along with the clock keeps the time left unchanged during a pause.
        if (ProcessingPaused)
            ProcessStartTime += Time.Delta;
        else if (IsProcessingEnded)
            FinishTry(Student!);
    }

    public void SetView(ISlotView view) => View = view;

    /// <summary>
    /// Affects a running try too, because its end is computed from this value at each reading.
    /// </summary>
    public void SetCurrentProcessDuration(float seconds) => CurrentProcessDuration = seconds;

    public void SetSlotObtained() => IsObtained = true;

    public void SetStudentInteraction(StudentInteractionDef def)
    {
        if (def == StudentInteractionDef)
            return;

        StudentInteractionDef = def;
        // Without a student in process the new definition is only stored; otherwise the student
        // must leave the old interaction before taking up the new one.
        if (!IsProcessing || Student is null)
            return;

        Student.FinishProcessingInteraction(ShouldPlayStudentWarpVfx);
        Student.SetLocationInteraction(def, false);
    }

    /// <summary>Starts the next student part-way, so that a crowd placed at once does not finish at once.</summary>
    public void SetRandomProcessStartTime() =>
        ProcessStartTimeOffset = -Rng.Range(0f, CurrentProcessDuration - MinTimeLeftAtRandomStart);

    public void SetProcessSkipTime(float seconds) => ProcessStartTime -= seconds;

    public void ChangeProcessingState(TutorialSlotProcessingState state)
    {
        ProcessingPaused = state switch
        {
            TutorialSlotProcessingState.Pause => true,
            TutorialSlotProcessingState.Unpause or TutorialSlotProcessingState.Finish => false,
            _ => throw new NotImplementedException($"Unknown processing state {state}"),
        };
        // Puts the end of the try at this moment, so the next Tick finishes it. The pause has to
        // be lifted as well, since a paused Tick doesn't look at the end.
        if (state == TutorialSlotProcessingState.Finish)
            ProcessStartTime = Time.Now - CurrentProcessDuration;
    }

    protected virtual void EndProcessing()
    {
        Student = null;
        IsReserved = false;
        IsProcessing = false;
    }

    /// <summary>
    /// Asks for the outcome once per try. With a maximum of 3, a failure on try 1 or 2 restarts the
    /// clock for the same student, and a failure on try 3 ends the stay as unsuccessful.
    /// </summary>
    private void FinishTry(Student student)
    {
        ProcessStartTimeOffset = 0f;
        var succeeded = GetProcessSucceed();
        if (!succeeded && TriesAmount < MaxTriesAmount)
        {
            ProcessStartTime = Time.Now;
            TriesAmount++;
            ProcessingStarted?.Invoke(this, TriesAmount);
            student.OnProcessingTryFailed();
            return;
        }

        // Frees the place before ProcessingEnded, because QueueController.Serve answers that event
        // by seating the next student, which needs a free place. The student is passed as a
        // parameter since this call clears the property.
        EndProcessing();
        View.OnStudentExitingSlot(student);
        ProcessingEnded?.Invoke(student, succeeded);
    }
}
