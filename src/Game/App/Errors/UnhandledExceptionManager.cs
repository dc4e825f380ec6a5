/*
 * Carries exceptions from the log to the error handler in two halves. HandleLog only stores the
 * text, and a coroutine that looks once a frame passes it on, so the handler is not called from
 * inside the logging call.
 */
using Framework.Errors;

namespace Game.App.Errors;

/// <summary>Hands the first exception that escaped to the engine's log over to the error handler.</summary>
public sealed class UnhandledExceptionManager(CoroutineManager coroutineManager, ErrorHandler errorHandler) : Service
{
    private string? _storedMessage;

    protected override void ProcessInitialize()
    {
        Log.Received += HandleLog;
        coroutineManager.StartCoroutine(this, InfiniteProcessor());
    }

    protected override void ProcessDispose() => Log.Received -= HandleLog;

    private void HandleLog(LogEntry entry)
    {
        // The first exception is kept and later ones are dropped, as they are often only its
        // consequences.
        if (entry.Type == LogType.Exception && !errorHandler.ExceptionsProcessed)
            _storedMessage ??= $"{entry.Message}\n{entry.Exception?.StackTrace}";
    }

    private IEnumerator InfiniteProcessor()
    {
        while (true)
        {
            if (_storedMessage != null && !errorHandler.ExceptionsProcessed)
                errorHandler.Process(new UnhandledExceptionWrapperException(_storedMessage));
            yield return null;
        }
    }
}
