/*
 * Checks the life of pooled scene nodes: preloading, reuse, destruction and the errors for wrong
 * requests. CreatePool uses the fixed id "Crate", so a second call within one test clashes with
 * the first.
 */
namespace Framework.Tests.Pools;

public sealed class PoolTests : FrameworkTest
{
    private readonly PoolService _pools = new();

    [Fact]
    public void ItemsAreParkedAndReusedNewestFirst()
    {
        var pool = CreatePool(new PoolSettings { PreloadCount = 2 });
        var (first, second, fresh) = (pool.GetItem().Item, pool.GetItem().Item, pool.GetItem().Item);
        // Taking an item does not unpark it. The two preloaded nodes are still parked; the third
        // was made because the pool had run out.
        Assert.Equal((true, true, false), (first.IsParked, second.IsParked, fresh.IsParked));

        PoolableObject.DisposeAny(first);
        PoolableObject.DisposeAny(fresh);
        // The second return of the same item is ignored: two are free, not three.
        PoolableObject.DisposeAny(fresh);
        Assert.Equal((2, true), (pool.FreeItemsCount, fresh.IsParked));
        Assert.Same(fresh, pool.GetItem().Item);

        _pools.ClearAllPools();
        Step();
        // Clearing destroys the free node but leaves alone second, which is still out.
        Assert.Equal((true, false), (first.IsDestroyed, second.IsDestroyed));
    }

    [Fact]
    public void WithoutPoolingAReturnedItemIsDestroyed()
    {
        var pool = CreatePool(new PoolSettings { Pooling = false });
        var (item, poolable) = pool.GetItem();
        poolable.Dispose();
        Step();
        Assert.Equal((0, true), (pool.FreeItemsCount, item.IsDestroyed));
    }

    [Fact]
    public void AWrongIdTypeOrTemplateIsRefused()
    {
        var settings = CreatePool(new PoolSettings()).Settings;
        Assert.Throws<PoolManagerException>(() => CreatePool(settings));
        Assert.Throws<PoolException>(() => _pools.GetPool<Camera>("Crate"));
        // The template builds a plain Node without a Camera. The next line shows that the failed
        // call left no pool behind under that id.
        Assert.Throws<PoolException>(() => _pools.CreatePool<Camera>("Camera", settings));
        Assert.Throws<PoolManagerException>(() => _pools.GetPool<Camera>("Camera"));
    }

    private SceneObjectsPool<Node> CreatePool(PoolSettings settings) =>
        _pools.CreatePool<Node>(
            "Crate",
            new ScenePoolSettings(settings)
            {
                Context = new Template("Crate", () => new Node()),
                Root = Stage.Add(new Node()),
            }
        );
}
