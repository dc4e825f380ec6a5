namespace Game.Tutorials.Steps;

/// <summary>Yield it to look for a target once a frame until it is there; the step goes on a frame later.</summary>
internal sealed class TargetSearch<T>(Func<T?> find) : IEnumerator
    where T : class
{
    private T? _found;

    public T Found => _found!;
    public object? Current => null;

    public bool MoveNext()
    {
        if (_found is not null)
            return false;
        _found = find();
        return true;
    }

    public void Reset() => _found = null;
}
