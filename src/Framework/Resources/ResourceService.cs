/*
 * Keeps two indexes over loaded assets: handlers by name for lookup, and batches by owner for
 * disposal. PreloadResourcesAsync is a coroutine that must run to its end before
 * LoadResourcePreloaded can find its names. UnloadForOwner clears an owner from both indexes, and
 * disposing the service does so for each owner left.
 */
namespace Framework.Resources;

/// <summary>Assets are preloaded by name for an owner, read at once afterwards, and released per owner.</summary>
public sealed class ResourceService : Service
{
    private readonly Dictionary<string, ResourceHandler> _resourceHandlers = [];
    private readonly Dictionary<ResourceOwner, List<IDisposable>> _ownerResources = [];

    public IEnumerator PreloadResourcesAsync<T>(IEnumerable<string> names, ResourceOwner owner)
        where T : class
    {
        // Being an iterator, the method runs nothing, not even the duplicate check, until it is
        // first advanced.
        HashSet<string> wanted = [];
        foreach (var name in names)
        {
            if (!wanted.Add(name))
                throw new ResourceSystemException("Load list has duplicate: " + name);
        }

        var batch = AssetCatalog.LoadAsync<T>(wanted);
        while (!batch.Poll())
            yield return null;

        wanted.ExceptWith(batch.Result.Keys);
        // Names left over were requested but not delivered; throwing here leaves both indexes
        // untouched.
        if (wanted.Count > 0)
            throw new ResourceSystemException("Request not loaded resources: " + string.Join(", ", wanted));

        foreach (var (name, asset) in batch.Result)
            _resourceHandlers.Add(name, new ResourceHandler(asset, owner));
        _ownerResources.TryAdd(owner, []);
        _ownerResources[owner].Add(batch);
    }

    public T LoadResourcePreloaded<T>(string name)
        where T : class
    {
        if (string.IsNullOrEmpty(name))
            throw new ResourceSystemException("Resource name can not be null or empty");
        return _resourceHandlers.TryGetValue(name, out var handler)
            ? (T)handler.Target
            : throw new ResourceSystemException("Can't found preloaded resource for " + name);
    }

    public void UnloadForOwner(ResourceOwner owner)
    {
        foreach (var (name, handler) in _resourceHandlers)
        {
            // An asset leaves the index only with its last owner. Modern .NET allows Remove while
            // a Dictionary is being enumerated.
            if (handler.Owners.Remove(owner) && handler.Owners.Count == 0)
                _resourceHandlers.Remove(name);
        }
        if (_ownerResources.Remove(owner, out var batches))
            batches.ForEach(batch => batch.Dispose());
    }

    protected override void ProcessInitialize() { }

    protected override void ProcessDispose()
    {
        foreach (var owner in _ownerResources.Keys.ToArray())
            UnloadForOwner(owner);
    }
}
