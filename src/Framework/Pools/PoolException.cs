/*
 * Reports a failed pool operation along with the pool concerned.
 */
namespace Framework.Pools;

public sealed class PoolException(IPool context, string message, Exception? innerException = null)
    : Exception(message, innerException)
{
    public IPool Context => context;
}
