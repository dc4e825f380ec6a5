/*
 * Advances an enumerator by at most one yield per Update. CreateInner turns a yielded wait or
 * nested routine into an inner processor, which must complete before the enumerator moves on;
 * another value just becomes Result. Nested routines use this same class, so each level steps the
 * one below it. Pause and Resume switch the state back and forth until Completed, which is final
 * and raises OnComplete once.
 */
namespace Framework.Coroutines;

/// <summary>Drives one routine, turning what it yields into an inner processor to wait on.</summary>
public sealed class EnumeratorCoroutineProcessor(ITimeProvider timeProvider, IEnumerator enumerator)
    : ICoroutineProcessor
{
    private readonly ITimeProvider _timeProvider = timeProvider;
    private readonly IEnumerator _enumerator = enumerator;
    private CoroutineState _state;
    private ICoroutineProcessor? _innerCoroutineProcessor;
    /// <summary>
    /// Set only while the inner processor runs the routine of a yielded ResultExtractor.
    /// </summary>
    private ResultExtractor? _resultExtractor;
    private string? _debugId;

    public event Action<CoroutineState>? OnStateChange;
    public event Action<ICoroutineProcessor>? OnComplete;

    public object? Result { get; private set; }
    public bool IsCompleted => _state == CoroutineState.Completed;

    public CoroutineState State
    {
        get => _state;
        private set
        {
            if (_state == value)
                return;
            // Pause or Resume after the end therefore throws, while a second Stop passes, because
            // the check above returns on an unchanged state.
            if (IsCompleted)
                throw new CoroutineWrongStateException(_state, value);
            _state = value;
            OnStateChange?.Invoke(value);
            if (IsCompleted)
                OnComplete?.Invoke(this);
        }
    }

    public void Pause() => State = CoroutineState.Paused;

    public void Resume() => State = CoroutineState.InProgress;

    public void Stop()
    {
        // The inner routine ends first, so its completion events come before those of this one.
        _innerCoroutineProcessor?.Stop();
        State = CoroutineState.Completed;
    }

    public void SetDebugId(string id) => _debugId = id;

    public override string ToString() => $"{GetType().FullName}  {_debugId}";

    public void Update()
    {
        if (_state is CoroutineState.Paused or CoroutineState.Completed)
            return;
        // Written to the field and not the property, so a first step raises no OnStateChange.
        _state = CoroutineState.InProgress;

        // The routine's own code may stop it, so the state is read again after every piece of it that runs.
        if (_innerCoroutineProcessor is not null && (!StepInner(_innerCoroutineProcessor) || IsCompleted))
            return;
        // The inner wait is over, and the enumerator moves on within this same update.
        _innerCoroutineProcessor = null;
        _resultExtractor = null;

        if (!_enumerator.MoveNext())
            State = CoroutineState.Completed;
        // Also true when the code inside MoveNext called Stop; what it yielded is then ignored.
        if (IsCompleted)
            return;

        var yielded = _enumerator.Current;
        _innerCoroutineProcessor = yielded is null ? null : CreateInner(yielded);
        _resultExtractor = yielded as ResultExtractor;
        if (_innerCoroutineProcessor is null)
            Result = yielded;
        else
            StepInner(_innerCoroutineProcessor);
    }

    private bool StepInner(ICoroutineProcessor inner)
    {
        inner.Update();
        Result = inner.Result;
        // Offered after every step, so the extractor sees each value in turn. The null Result of a
        // plain wait doesn't match its type and leaves the stored value alone.
        _resultExtractor?.TrySetResult(Result);
        return inner.IsCompleted;
    }

    /// <summary>
    /// The first match wins, so a CustomWait that is also an enumerator is polled and not
    /// enumerated. Null means that there is nothing to wait on: yielding 5 sets Result to 5, and
    /// the routine goes on at the next update.
    /// </summary>
    private ICoroutineProcessor? CreateInner(object yielded) =>
        yielded switch
        {
            CoroutineSystemWaitForSeconds wait => new WaitForSecondsCoroutineProcessor(
                _timeProvider,
                wait.Seconds,
                wait.Unscaled
            ),
            CustomWait wait => new CustomYieldCoroutineProcessor(wait),
            IEnumerator nested => new EnumeratorCoroutineProcessor(_timeProvider, nested),
            ResultExtractor extractor => new EnumeratorCoroutineProcessor(_timeProvider, extractor.Enumerator),
            AsyncOperation operation => new AsyncOperationProcessor(operation),
            CoroutineSystemWaitForSecondsOrUntil wait => new WaitForSecondsOrUntilCoroutineProcessor(
                _timeProvider,
                wait.Seconds,
                wait.Until,
                wait.Unscaled
            ),
            WaitForSeconds wait => throw new YieldInstructionNotSupportedException(
                wait,
                typeof(CoroutineSystemWaitForSeconds)
            ),
            WaitInstruction instruction => throw new YieldInstructionNotSupportedException(instruction),
            ICoroutineProcessor => throw new UsingCoroutineProcessorInYieldingException(),
            _ => null,
        };
}
