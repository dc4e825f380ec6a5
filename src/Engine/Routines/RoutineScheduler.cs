namespace Engine.Routines;

/// <summary>Routines that the host itself steps, so that they outlive scenes and the game's own services.</summary>
public static class RoutineScheduler
{
    private static readonly List<Routine> Running = [];

    /// <summary>Runs the routine up to its first yield at once, and on from there until it ends or its owner is destroyed.</summary>
    public static Routine Start(IEnumerator enumerator, Component? owner = null)
    {
        var routine = new Routine(enumerator, owner);
        Running.Add(routine);
        routine.Resume(endOfFrame: false);
        return routine;
    }

    public static Routine StartRoutine(this Component owner, IEnumerator enumerator) => Start(enumerator, owner);

    internal static void Update() => ResumeAll(endOfFrame: false);

    internal static void EndFrame()
    {
        ResumeAll(endOfFrame: true);
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => Running.Clear();

    private static void ResumeAll(bool endOfFrame)
    {
        for (var i = 0; i < Running.Count; i++)
            Running[i].Resume(endOfFrame);
    }
}
