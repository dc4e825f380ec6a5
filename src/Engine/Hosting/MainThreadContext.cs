/*
 * Queues work posted from any thread until the host's step runs it through RunPosted.
 */
using System.Collections.Concurrent;

namespace Engine.Hosting;

internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue(() => callback(state));

    /// <summary>What the work itself posts waits for the next call.</summary>
    public void RunPosted()
    {
        // The count is taken once, so work that keeps posting itself cannot hold up the frame.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
            Log.Guard(work);
    }
}
