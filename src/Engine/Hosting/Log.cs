namespace Engine.Hosting;

/// <summary>The platform's own log. Whatever a hook, an input handler or a tween throws ends up here.</summary>
public static class Log
{
    /// <summary>How many warnings and errors wait for a keeper; past that the oldest go.</summary>
    public const int MaxWaiting = 500;

    private static readonly Lock Guarded = new();
    private static readonly Queue<(LogEntry Entry, DateTimeOffset At)> Waiting = [];
    private static Action<LogEntry, DateTimeOffset>? _keeper;

    /// <summary>
    /// A listener that throws stops whatever logged, as a check does that ends on the first error. A copy that must
    /// stop nothing, such as the one on the standard streams, drops its own failures.
    /// </summary>
    public static event Action<LogEntry>? Received;

    public static void Info(string message) => Write(new(LogType.Info, message));

    public static void Warning(string message) => Write(new(LogType.Warning, message));

    public static void Error(string message) => Write(new(LogType.Error, message));

    public static void Exception(Exception exception) =>
        Write(new(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));

    /// <summary>
    /// Tells the listeners of an entry that a keeper has already: one that the keeper's own log copies here. It is
    /// not handed back to the keeper.
    /// </summary>
    public static void Repeat(LogEntry entry) => Received?.Invoke(entry);

    /// <summary>
    /// Hands every warning and error from now on to the keeper, such as a log file, with its time; first those that
    /// waited since the host started or the last keeper left. Null leaves them waiting again.
    /// </summary>
    public static void Keep(Action<LogEntry, DateTimeOffset>? keeper)
    {
        List<(LogEntry Entry, DateTimeOffset At)> waited;
        lock (Guarded)
        {
            _keeper = keeper;
            if (keeper is null)
                return;
            waited = [.. Waiting];
            Waiting.Clear();
        }
        foreach (var (entry, at) in waited)
            keeper(entry, at);
    }

    /// <summary>Calls each listener in turn; one that throws is logged and does not stop the rest.</summary>
    public static void Guard(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Exception(exception);
            }
        }
    }

    public static void Guard<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(argument);
            }
            catch (Exception exception)
            {
                Exception(exception);
            }
        }
    }

    internal static void Reset(Action<LogEntry>? listener)
    {
        Received = listener;
        lock (Guarded)
        {
            _keeper = null;
            Waiting.Clear();
        }
    }

    /// <summary>The keeper has the entry before a listener that stops on it throws.</summary>
    private static void Write(LogEntry entry)
    {
        if (entry.Type != LogType.Info)
            HandToKeeper(entry);
        Received?.Invoke(entry);
    }

    private static void HandToKeeper(LogEntry entry)
    {
        Action<LogEntry, DateTimeOffset>? keeper;
        lock (Guarded)
        {
            keeper = _keeper;
            if (keeper is null)
            {
                if (Waiting.Count == MaxWaiting)
                    Waiting.Dequeue();
                Waiting.Enqueue((entry, WallClock.NowWithOffset));
                return;
            }
        }
        keeper(entry, WallClock.NowWithOffset);
    }
}
