namespace Engine.Routines;

/// <summary>Something that a routine of the <see cref="RoutineScheduler"/> yields to be resumed later.</summary>
public abstract class WaitInstruction
{
    internal virtual bool IsOver => true;

    internal virtual void Begin() { }
}
