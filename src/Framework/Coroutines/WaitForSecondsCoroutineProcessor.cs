/*
 * Counts the wait down by the scaled or unscaled frame delta and is over at zero or below, so a
 * wait of 0 seconds is over before any update.
 */
namespace Framework.Coroutines;

public class WaitForSecondsCoroutineProcessor(ITimeProvider timeProvider, double seconds, bool unscaled) : WaitProcessor
{
    private readonly ITimeProvider _timeProvider = timeProvider;
    private readonly bool _unscaled = unscaled;
    private double _currentTimer = seconds;

    public override bool IsCompleted => Report(IsTimeUp);

    protected bool IsTimeUp => _currentTimer <= 0;

    public override void Update() =>
        _currentTimer -= _unscaled ? _timeProvider.unscaledDeltaTime : _timeProvider.deltaTime;
}
