/*
 * Ends a timed wait early when a condition holds. The condition is asked only while time is left.
 */
namespace Framework.Coroutines;

public sealed class WaitForSecondsOrUntilCoroutineProcessor(
    ITimeProvider timeProvider,
    double seconds,
    Func<bool> until,
    bool unscaled
) : WaitForSecondsCoroutineProcessor(timeProvider, seconds, unscaled)
{
    private readonly Func<bool> _until = until;

    public override bool IsCompleted => Report(IsTimeUp || _until());
}
