namespace Framework.Coroutines;

public sealed class WaitForSecondsOrUntilCoroutineProcessor(
    ITimeProvider timeProvider,
    double seconds,
    Func<bool> until,
    bool unscaled
) : WaitForSecondsCoroutineProcessor(timeProvider, seconds, unscaled)
{
    public override bool IsCompleted => Report(IsTimeUp || until());
}
