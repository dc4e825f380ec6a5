/*
 * Each routine is started with this object as its owner and kept in _processors until it
 * completes, is unregistered or Uninit stops it. The delayed callbacks are small routines that
 * take the same path, so stopping one before its time means its callback does not run.
 */
namespace Framework.Aggregators;

/// <summary>Starts the routines and timers of one owner, so that one <see cref="Uninit"/> stops them all.</summary>
public sealed class ProcessAggregator(CoroutineManager coroutineManager)
{
    private readonly List<ICoroutineProcessor> _processors = [];

    public ICoroutineProcessor RegisterCoroutine(IEnumerator ienumerator, int order = 0)
    {
        var processor = coroutineManager.StartCoroutine(this, ienumerator, order);
        processor.OnComplete += HandleCompleteCoroutineProcessor;
        _processors.Add(processor);
        return processor;
    }

    public ICoroutineProcessor FireOnNextFrame(Action callback, int frames = 1, int order = 0) =>
        RegisterCoroutine(AfterFrames(callback, frames), order);

    public ICoroutineProcessor FireAfterDelay(Action callback, float delay, int order = 0) =>
        RegisterCoroutine(AfterDelay(callback, delay), order);

    /// <summary>Stops the routine, if there is one; tells whether it was still running here.</summary>
    public bool UnregisterCoroutineProcessor(ICoroutineProcessor? processor)
    {
        if (processor is null)
            return false;
        // Removed before stopping, so a completion raised by Stop finds nothing left to remove.
        var removed = _processors.Remove(processor);
        if (!processor.IsCompleted)
            processor.Stop();
        return removed;
    }

    public void Uninit()
    {
        // The loop runs over a copy because stopping a routine may run code that changes the list.
        // A routine registered meanwhile goes into the emptied list and is not stopped here.
        var running = _processors.ToArray();
        _processors.Clear();
        foreach (var processor in running)
        {
            // Detached first, so Stop does not lead back into UnregisterCoroutineProcessor.
            processor.OnComplete -= HandleCompleteCoroutineProcessor;
            processor.Stop();
        }
    }

    public string GetDebugInfo() => string.Concat(_processors.Select(processor => processor + Environment.NewLine));

    private void HandleCompleteCoroutineProcessor(ICoroutineProcessor processor) =>
        UnregisterCoroutineProcessor(processor);

    private static IEnumerator AfterFrames(Action callback, int frames)
    {
        // With 0 frames the callback runs in the routine's first step, without a wait.
        for (var i = 0; i < frames; i++)
            yield return null;
        callback();
    }

    private static IEnumerator AfterDelay(Action callback, float delay)
    {
        yield return new CoroutineSystemWaitForSeconds(delay);
        callback();
    }
}
