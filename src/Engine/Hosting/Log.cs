namespace Engine.Hosting;

/// <summary>The platform's own log. Whatever a hook, an input handler or a tween throws ends up here.</summary>
public static class Log
{
    public static event Action<LogEntry>? Received;

    public static void Info(string message) => Received?.Invoke(new(LogType.Info, message));

    public static void Warning(string message) => Received?.Invoke(new(LogType.Warning, message));

    public static void Error(string message) => Received?.Invoke(new(LogType.Error, message));

    public static void Exception(Exception exception) =>
        Received?.Invoke(new(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));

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

    internal static void Reset(Action<LogEntry>? listener) => Received = listener;
}
