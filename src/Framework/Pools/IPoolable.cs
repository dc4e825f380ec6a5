namespace Framework.Pools;

public interface IPoolable
{
    /// <summary>The object that the pool hands out.</summary>
    object? Target { get; set; }

    event Action<IPoolable>? OnDispose;

    void Use();
    void Dispose();
}
