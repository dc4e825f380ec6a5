/*
 * Lets PoolService handle pools of different item types through one untyped interface.
 */
namespace Framework.Pools;

public interface IPool
{
    PoolSettings Settings { get; }
    int FreeItemsCount { get; }

    void DisposeItem(object item);
    void Init(PoolSettings settings);
    void Uninit();
    void ClearFromFreeItems();
    void Extend();
}
