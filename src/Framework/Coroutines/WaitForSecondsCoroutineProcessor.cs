namespace Framework.Coroutines;

public class WaitForSecondsCoroutineProcessor(ITimeProvider timeProvider, double seconds, bool unscaled) : WaitProcessor
{
    private double _currentTimer = seconds;

    public override bool IsCompleted => Report(IsTimeUp);

    protected bool IsTimeUp => _currentTimer <= 0;

    public override void Update() =>
        _currentTimer -= unscaled ? timeProvider.unscaledDeltaTime : timeProvider.deltaTime;
}
