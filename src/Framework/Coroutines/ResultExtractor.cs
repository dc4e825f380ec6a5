namespace Framework.Coroutines;

/// <summary>Yield it to run a nested routine and read the value that it produced.</summary>
public abstract class ResultExtractor(IEnumerator enumerator)
{
    public IEnumerator Enumerator => enumerator;

    public abstract void TrySetResult(object? result);
}

/// <summary>Keeps the last <typeparamref name="T"/> that the nested routine yielded.</summary>
public sealed class ResultExtractor<T>(IEnumerator enumerator) : ResultExtractor(enumerator)
{
    public T? Result { get; private set; }

    public override void TrySetResult(object? result)
    {
        if (result is T value)
            Result = value;
    }
}
