/*
 * Keeps events in arrival order up to Capacity; when full, it drops the oldest before adding, so
 * the 1001st event pushes out the first.
 */
namespace Engine.Services.Tracking;

/// <summary>Takes analytics events and keeps the latest in memory.</summary>
public sealed class EventSink
{
    private const int Capacity = 1000;

    private readonly Queue<TrackedEvent> _received = new();

    public IReadOnlyCollection<TrackedEvent> Received => _received;

    public void Send(string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (_received.Count == Capacity)
            _received.Dequeue();
        _received.Enqueue(new TrackedEvent(name, parameters));
    }
}
