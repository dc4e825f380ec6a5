namespace Framework.Pools;

public class PoolSettings
{
    /// <summary>How many items are made with the pool.</summary>
    public int PreloadCount { get; set; }

    /// <summary>Whether returned items are kept for reuse rather than destroyed.</summary>
    public bool Pooling { get; set; } = true;
}
