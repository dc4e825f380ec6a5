/*
 * Creates typed pools and hands them, or items from them, out by id. An id must be created before
 * GetPool or GetItemFromPool can use it, and with the same T. Disposing the service destroys every
 * pool.
 */
namespace Framework.Pools;

/// <summary>Owns every pool under its id.</summary>
public sealed class PoolService : Service
{
    private readonly Dictionary<string, IPool> _pools = [];

    public SceneObjectsPool<T> CreatePool<T>(string id, PoolSettings settings)
        where T : class
    {
        if (ExistPool(id))
            throw new PoolManagerException(this, $"Pool with id {id} already registered");
        var pool = new SceneObjectsPool<T>();
        // Initialised before it is added, so a pool whose Init throws isn't registered and its id
        // stays free.
        pool.Init(settings);
        _pools.Add(id, pool);
        return pool;
    }

    public SceneObjectsPool<T> GetPool<T>(string id)
        where T : class
    {
        if (!_pools.TryGetValue(id, out var pool))
            throw new PoolManagerException(this, $"Missing pool with id: {id} in PoolManager");
        // The type must match exactly: a pool created for a base class can't be fetched for a
        // derived one.
        return pool as SceneObjectsPool<T>
            ?? throw new PoolException(
                pool,
                $"Pool cast exception. Pool with id {id} isn't pool of type {typeof(T).Name} and it's real type is {pool.GetType()}"
            );
    }

    public T GetItemFromPool<T>(string id)
        where T : class => GetPool<T>(id).GetItem().Item;

    public bool ExistPool(string id) => _pools.ContainsKey(id);

    public void ClearAllPools()
    {
        foreach (var pool in _pools.Values)
            pool.ClearFromFreeItems();
    }

    /// <summary>
    /// An unknown id is ignored here, whereas GetPool throws.
    /// </summary>
    public void ClearPoolWithId(string id) => _pools.GetValueOrDefault(id)?.ClearFromFreeItems();

    public void DestroyAllPools()
    {
        // Free items are cleared before any pool is uninitialised. Once the dictionary is emptied,
        // the ids can be used again.
        ClearAllPools();
        foreach (var pool in _pools.Values)
            pool.Uninit();
        _pools.Clear();
    }

    protected override void ProcessInitialize() { }

    protected override void ProcessDispose() => DestroyAllPools();
}
