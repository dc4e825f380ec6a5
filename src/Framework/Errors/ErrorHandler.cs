/*
 * Handles exceptions strictly one after another. Process queues an exception, and StartProcessing
 * takes the next one only when none is in process. ErrorProcessingGroup then hands it to the
 * processors, each of which must call back to move the chain on; until then, later exceptions wait
 * in the queue. The end of the chain leads back to HandleProcessingFinished, which starts the next
 * exception. Register a processor before the first call to Process.
 */
namespace Framework.Errors;

/// <summary>The sink of unhandled exceptions: passes them one at a time through its processors, by ascending priority.</summary>
public sealed class ErrorHandler
{
    private readonly Queue<Exception> _processingQueue = new();
    private readonly SortedList<int, IExceptionProcessor> _processors = [];
    private readonly Serilog.ILogger _logger = Serilog.Log.ForContext<ErrorHandler>();
    private ErrorProcessingGroup? _processingGroup;
    /// <summary>
    /// Not null while a chain runs or waits for a late callback, which keeps a second chain from
    /// starting.
    /// </summary>
    private Exception? _exceptionInProcess;

    public event EventHandler<ExceptionEventArgs>? OnErrorProcessStarted;
    public event EventHandler<ExceptionEventArgs>? OnErrorProcessFinished;

    /// <summary>
    /// This class only sets it to true, so a caller who watches for new exceptions must reset it.
    /// </summary>
    public bool ExceptionsProcessed { get; set; }

    public void RegisterProcessor(IExceptionProcessor processor, int? priority = null)
    {
        ArgumentNullException.ThrowIfNull(processor);
        if (_processors.ContainsValue(processor))
            throw new ArgumentException($"{processor} already registered", nameof(processor));
        // The default priority is the current count, so after 0 and 1 the next gets 2. A priority
        // that is already taken makes Add throw.
        _processors.Add(priority ?? _processors.Count, processor);
        // An exception already in process stays with the group that began it.
        _processingGroup = new ErrorProcessingGroup(HandleProcessingFinished);
    }

    public void Process(Exception exception)
    {
        ExceptionsProcessed = true;
        _processingQueue.Enqueue(exception);
        // Catches what is thrown while the chain runs inside this call. A processor that calls
        // back later does so outside this block.
        try
        {
            StartProcessing();
        }
        catch (Exception failure)
        {
            _logger.Error(failure, "Checkmate Situation - exception during processing exception");
        }
    }

    /// <summary>
    /// Drops only the waiting exceptions; the one in process runs on.
    /// </summary>
    public void ClearQueue() => _processingQueue.Clear();

    public T? GetProcessor<T>() => _processors.Values.OfType<T>().FirstOrDefault();

    private void StartProcessing()
    {
        if (_exceptionInProcess is not null || !_processingQueue.TryDequeue(out var exception))
            return;
        _exceptionInProcess = exception;
        OnErrorProcessStarted?.Invoke(this, new ExceptionEventArgs(exception));
        if (_processingGroup is null)
            throw new ErrorHandlerSystemException("No exception processor is registered", exception);
        _processingGroup.Process(exception, _processors.Values);
    }

    private void HandleProcessingFinished(Exception exception)
    {
        OnErrorProcessFinished?.Invoke(this, new ExceptionEventArgs(exception));
        // Cleared before StartProcessing, which would otherwise return at once. A Process call
        // made by a handler of the event above therefore only queues.
        _exceptionInProcess = null;
        StartProcessing();
    }

    public sealed class ErroHandlingEventArgs(bool interrupt = false) : EventArgs
    {
        /// <summary>
        /// One shared instance: to interrupt, pass a new one, since setting Interrupt on this would
        /// end later chains too.
        /// </summary>
        public static new readonly ErroHandlingEventArgs Empty = new();

        /// <summary>Ends the chain for the current exception.</summary>
        public bool Interrupt { get; set; } = interrupt;
    }

    private sealed class ErrorProcessingGroup(Action<Exception> processingCompleteCallback)
    {
        private readonly Action<Exception> _processingCompleteCallback = processingCompleteCallback;
        private Queue<IExceptionProcessor> _processorsLeft = [];
        private Exception _exception = null!;

        /// <summary>
        /// Copies the processors into a queue, so one registered during the chain takes part only
        /// from the next exception.
        /// </summary>
        public void Process(Exception exception, IEnumerable<IExceptionProcessor> processors)
        {
            (_exception, _processorsLeft) = (exception, new(processors));
            // Begins the chain as if a processor had just finished without an interrupt.
            HandleProcessingFinished(this, ErroHandlingEventArgs.Empty);
        }

        private void HandleProcessingFinished(object? sender, ErroHandlingEventArgs args)
        {
            // Each callback takes one processor off the queue, so calling back twice would start
            // the next one too early.
            if (!args.Interrupt && _processorsLeft.TryDequeue(out var processor))
                processor.ProcessException(_exception, HandleProcessingFinished);
            else
                _processingCompleteCallback(_exception);
        }
    }
}
