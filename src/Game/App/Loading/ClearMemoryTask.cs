/*
 * Unloads the resources of the given owners in the order passed, then destroys all pools, in a
 * single step without waiting a frame.
 */
namespace Game.App.Loading;

public sealed class ClearMemoryTask(params ResourceOwner[] resourceOwners) : BaseTask
{
    private readonly ResourceOwner[] _resourceOwners = resourceOwners;

    [Inject]
    private readonly ResourceService _resources = null!;

    [Inject]
    private readonly PoolService _poolService = null!;

    public override IEnumerator Execute()
    {
        foreach (var owner in _resourceOwners)
            _resources.UnloadForOwner(owner);
        _poolService.DestroyAllPools();
        yield break;
    }
}
