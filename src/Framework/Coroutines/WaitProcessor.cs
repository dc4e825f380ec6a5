namespace Framework.Coroutines;

/// <summary>Base of the processors that only wait: they produce nothing and are paused or stopped with their routine.</summary>
public abstract class WaitProcessor : ICoroutineProcessor
{
    private string? _debugId;
    private bool _isComplete;

    public event Action<ICoroutineProcessor>? OnComplete;

    public abstract bool IsCompleted { get; }
    public object? Result => null;

    public virtual void Update() { }

    public void Stop() { }

    public void Pause() { }

    public void Resume() { }

    public void SetDebugId(string id) => _debugId = id;

    public override string ToString() => $"{GetType().FullName}  {_debugId}";

    /// <summary>Passes the answer on, raising <see cref="OnComplete"/> when it has turned true.</summary>
    protected bool Report(bool isComplete)
    {
        var wasComplete = _isComplete;
        _isComplete = isComplete;
        if (isComplete && !wasComplete)
            OnComplete?.Invoke(this);
        return isComplete;
    }
}
