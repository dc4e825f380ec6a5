namespace Game.App.Loading;

public sealed class ClearMemoryTask(params ResourceOwner[] resourceOwners) : BaseTask
{
    [Inject]
    private readonly ResourceService _resources = null!;

    [Inject]
    private readonly PoolService _poolService = null!;

    public override IEnumerator Execute()
    {
        foreach (var owner in resourceOwners)
            _resources.UnloadForOwner(owner);
        _poolService.DestroyAllPools();
        yield break;
    }
}
