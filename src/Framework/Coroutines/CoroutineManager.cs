/*
 * Runs routines on the frame event of a time provider, which must be set before the first
 * StartCoroutine. Each routine becomes an Entry in one sorted list, and HandleFrameUpdate passes
 * over that list until a pass ends with no routine started. The entry's UpdateIndex keeps repeated
 * passes from stepping it twice in a frame. Stopping only completes a routine; the pass that next
 * reaches it takes it off the list.
 */
namespace Framework.Coroutines;

/// <summary>Steps every routine once a frame, by ascending order and then by start. A routine ends with its target.</summary>
public sealed class CoroutineManager : Service
{
    private readonly LinkedList<Entry> _coroutines = new();
    private ITimeProvider? _timeProvider;
    private int _updateIndex;
    private bool _coroutineAdditionDetected;

    /// <summary>Raised with the target of a failing routine that has no handler of its own.</summary>
    public event Action<object?, Exception>? OnError;

    /// <summary>Routines started and not yet ended; a stopped one leaves at the next frame.</summary>
    public int RunningCount => _coroutines.Count;

    public ITimeProvider? TimeProvider
    {
        get => _timeProvider;
        set
        {
            // Leaves the old clock first, so that only one steps the routines. Routines already
            // started still measure their waits with the clock they were started with.
            _timeProvider?.OnUpdate -= HandleFrameUpdate;
            _timeProvider = value;
            _timeProvider?.OnUpdate += HandleFrameUpdate;
        }
    }

    public ICoroutineProcessor StartCoroutine(
        object target,
        IEnumerator enumerator,
        int order = 0,
        Action<object?, Exception>? handlerError = null
    )
    {
        if (_timeProvider is null)
            throw new NullReferenceException(nameof(_timeProvider));
        if (target is null)
            throw new NullReferenceException(nameof(target));
        // Cuts short a pass that is under way, so a routine started by another one gets its first
        // step in the same frame.
        _coroutineAdditionDetected = true;
        if (enumerator is null)
            throw new NullReferenceException("parameter 'enumerator'");
        // Two processors on one enumerator would each advance it. A stopped routine still counts
        // until a pass removes it.
        foreach (var running in _coroutines)
        {
            if (ReferenceEquals(running.Enumerator, enumerator))
                throw new DuplicateEnumeratorException(enumerator);
        }

        var processor = new EnumeratorCoroutineProcessor(_timeProvider, enumerator);
        Insert(new Entry(target, enumerator, processor, handlerError, order));
        return processor;
    }

    public void StopAllCoroutinesForTarget(object target)
    {
        if (target is null)
            throw new NullReferenceException();
        // Works on a copy, because Stop raises events whose handlers may start routines and so
        // change the list.
        foreach (var entry in _coroutines.Where(entry => ReferenceEquals(entry.Target, target)).ToArray())
            entry.CoroutineProcessor.Stop();
    }

    public void StopAllCoroutines()
    {
        foreach (var entry in _coroutines.ToArray())
            entry.CoroutineProcessor.Stop();
    }

    protected override void ProcessInitialize() { }

    protected override void ProcessDispose()
    {
        // With the clock gone, StartCoroutine refuses any routine that a completion handler tries
        // to start during the stops below.
        TimeProvider = null;
        OnError = null;
        StopAllCoroutines();
    }

    private void Insert(Entry entry)
    {
        // Searches from the end and passes only greater orders, so equal orders keep their start
        // order: a new 0 put into 0, 0, 5 lands after the second 0.
        var previous = _coroutines.Last;
        while (previous is not null && previous.Value.Order > entry.Order)
            previous = previous.Previous;
        if (previous is null)
            _coroutines.AddFirst(entry);
        else
            _coroutines.AddAfter(previous, entry);
    }

    private void HandleFrameUpdate()
    {
        _updateIndex++;
        do
        {
            _coroutineAdditionDetected = false;
            UpdateCoroutines();
        } while (_coroutineAdditionDetected);
    }

    // A pass ends as soon as a routine was started, so that the next one finds it in its sorted place.
    private void UpdateCoroutines()
    {
        for (var link = _coroutines.First; link is not null && !_coroutineAdditionDetected; )
        {
            var entry = link.Value;
            // Already stepped in this frame. If A starts B with a lower order in frame 7, the pass
            // ends after A, and the next one steps B and skips A.
            if (entry.UpdateIndex == _updateIndex)
            {
                link = link.Next;
                continue;
            }

            if (entry.IsAlive)
                UpdateEntry(entry);
            else
                entry.CoroutineProcessor.Stop();

            // Read before Remove, which clears the links of the removed node.
            var next = link.Next;
            if (entry.CoroutineProcessor.IsCompleted)
                _coroutines.Remove(link);
            link = next;
        }
    }

    private void UpdateEntry(Entry entry)
    {
        try
        {
            entry.CoroutineProcessor.Update();
            entry.UpdateIndex = _updateIndex;
        }
        catch (Exception exception)
        {
            // Completes the routine, so the pass removes it once the handler returns.
            entry.CoroutineProcessor.Stop();
            // The routine's own handler replaces OnError. With neither, the exception ends this
            // frame's pass, and the completed entry is removed by a later one.
            if ((entry.HandlerError ?? OnError) is not { } handler)
                throw;
            handler(entry.Target, exception);
        }
    }

    private sealed class Entry(
        object target,
        IEnumerator enumerator,
        EnumeratorCoroutineProcessor processor,
        Action<object?, Exception>? handlerError,
        int order
    )
    {
        /// <summary>
        /// Held weakly, so the entry itself doesn't keep the target alive.
        /// </summary>
        private readonly WeakReference _targetReference = new(target);

        public IEnumerator Enumerator => enumerator;
        public EnumeratorCoroutineProcessor CoroutineProcessor => processor;
        public Action<object?, Exception>? HandlerError => handlerError;
        public int Order => order;
        /// <summary>
        /// Frames are numbered from 1, so -1 marks an entry not yet stepped.
        /// </summary>
        public int UpdateIndex { get; set; } = -1;
        public object? Target => _targetReference.Target;
        /// <summary>
        /// A destroyed Node or Component counts as dead even while the object is still in memory.
        /// </summary>
        public bool IsAlive => Target is not (null or Node { IsDestroyed: true } or Component { IsDestroyed: true });
    }
}
