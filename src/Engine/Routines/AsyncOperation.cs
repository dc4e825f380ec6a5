using System.Runtime.ExceptionServices;

namespace Engine.Routines;

/// <summary>Work that the engine finishes on a later frame. A routine that yields it fails when the work has failed.</summary>
public class AsyncOperation : WaitInstruction
{
    private ExceptionDispatchInfo? _failure;

    public bool IsDone { get; private set; }

    internal override bool IsOver => Poll();

    /// <summary>Runs the work on the next frame.</summary>
    public static AsyncOperation Run(Action work)
    {
        var operation = new AsyncOperation();
        operation.Start(work);
        return operation;
    }

    /// <summary>Tells whether the work is done, or throws what it threw.</summary>
    public bool Poll()
    {
        _failure?.Throw();
        return IsDone;
    }

    protected void Start(Action work) => RoutineScheduler.Start(RunNextFrame(work));

    private IEnumerator RunNextFrame(Action work)
    {
        yield return null;
        try
        {
            work();
        }
        catch (Exception exception)
        {
            _failure = ExceptionDispatchInfo.Capture(exception);
        }
        IsDone = true;
    }
}
