/*
 * Drives an enumerator and those nested in it as a stack, whose top runs next. Resume asks IsDue
 * whether the last yielded value allows a step, and Step then advances to the next value to wait
 * for. An empty stack or a destroyed owner ends the routine.
 */
namespace Engine.Routines;

/// <summary>A running routine of the <see cref="RoutineScheduler"/>. Another routine may yield it to wait for its end.</summary>
public sealed class Routine : WaitInstruction
{
    private const long NotStarted = -1;

    private readonly Stack<IEnumerator> _calls = new();
    private readonly Component? _owner;
    private object? _awaited;
    private long _steppedInFrame = NotStarted;

    internal Routine(IEnumerator enumerator, Component? owner)
    {
        _calls.Push(enumerator);
        _owner = owner;
    }

    public bool IsRunning => _calls.Count > 0 && _owner is not { IsDestroyed: true };

    internal override bool IsOver => !IsRunning;

    public void Stop() => _calls.Clear();

    internal void Resume(bool endOfFrame)
    {
        try
        {
            if (IsRunning && IsDue(endOfFrame))
                Step();
        }
        catch (Exception exception)
        {
            // Clears the whole stack, so an exception in a nested enumerator ends its callers too.
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// The order of the arms matters: the first step is due in either pass, and ordinary waits at
    /// most once a frame, so a step in frame 7 is followed by one in frame 8 at the earliest.
    /// </summary>
    private bool IsDue(bool endOfFrame) =>
        _awaited switch
        {
            _ when _steppedInFrame == NotStarted => true,
            WaitForEndOfFrame => endOfFrame,
            _ when endOfFrame || _steppedInFrame == Time.Frame => false,
            WaitInstruction wait => wait.IsOver,
            CustomWait wait => !wait.KeepWaiting,
            _ => true,
        };

    private void Step()
    {
        _steppedInFrame = Time.Frame;
        while (_calls.TryPeek(out var current))
        {
            // The body may have called Stop and emptied the stack, hence TryPop. After a pop the
            // caller goes on in the same frame.
            if (!current.MoveNext())
                _calls.TryPop(out _);
            else if (current.Current is IEnumerator nested and not CustomWait && IsRunning)
                _calls.Push(nested);
            else
            {
                _awaited = current.Current;
                (_awaited as WaitInstruction)?.Begin();
                return;
            }
        }
    }
}
