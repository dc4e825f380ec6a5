/*
 * Reports a duplicate or missing pool id in PoolService.
 */
namespace Framework.Pools;

public sealed class PoolManagerException(PoolService context, string message, Exception? innerException = null)
    : Exception(message, innerException)
{
    public PoolService Context => context;
}
