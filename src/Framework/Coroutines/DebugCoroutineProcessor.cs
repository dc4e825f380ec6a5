namespace Framework.Coroutines;

/// <summary>Owns the few routines that the engine steps itself because they must outlive the services.</summary>
public sealed class DebugCoroutineProcessor : Component
{
    public const string Name = "-DebugCoroutineProcessor";

    private static DebugCoroutineProcessor? _instance;

    public static DebugCoroutineProcessor Instance =>
        _instance is { IsDestroyed: false }
            ? _instance
            : _instance = TransformExtensions.CreatePersistent<DebugCoroutineProcessor>(Name);

    public Routine StartCoroutine(IEnumerator routine) => RoutineScheduler.Start(routine, this);
}
