namespace Framework.Coroutines;

/// <summary>The handle of a running routine, or of something that a routine waits on.</summary>
public interface ICoroutineProcessor
{
    bool IsCompleted { get; }

    /// <summary>The value that the routine produced last.</summary>
    object? Result { get; }

    event Action<ICoroutineProcessor>? OnComplete;

    void Update();
    void Stop();
    void SetDebugId(string id);
    void Pause();
    void Resume();
}
