/*
 * Creates pools through the application's pool service. Character pools are also recorded by name,
 * and a name stays taken until DestroyPool removes it and shuts the pool down. The generic methods
 * go straight to the service and record nothing, so DestroyPool throws for a name known only from
 * them.
 */
namespace Game.World.Characters;

/// <summary>Creates the pools of the game scene, and keeps those of characters by name until their owners destroy them.</summary>
public static class PoolsUtility
{
    /// <summary>
    /// Static, so it outlives any one scene: an owner that skips DestroyPool makes the next
    /// creation under that name throw.
    /// </summary>
    private static readonly Dictionary<string, SceneObjectsPool<Character>> CharacterPool = [];

    private static PoolService PoolService => DependencyScope.Application.Resolve<PoolService>();

    public static SceneObjectsPool<Character> CreateDefaultStudentPool(PoolSettings poolSettings, string poolName) =>
        CharacterPool.ContainsKey(poolName)
            ? throw new InvalidOperationException($"Pool has been created already! Name: {poolName}")
            : CharacterPool[poolName] = CreatePool<Character>(poolSettings, poolName);

    public static void DestroyPool(string poolName)
    {
        if (!CharacterPool.Remove(poolName, out var pool))
            throw new InvalidOperationException($"Pool has not been created yet! Name: {poolName}");
        pool.Uninit();
    }

    public static SceneObjectsPool<T> CreatePool<T>(PoolSettings poolSettings, string poolName)
        where T : class => PoolService.CreatePool<T>(poolName, poolSettings);

    public static SceneObjectsPool<T> CreateSceneObjectPool<T>(
        ResourceService resource,
        string resourceName,
        string poolId,
        Node root
    )
        where T : class =>
        CreatePool<T>(
            new ScenePoolSettings { Context = resource.LoadResourcePreloaded<Template>(resourceName), Root = root },
            poolId
        );
}
