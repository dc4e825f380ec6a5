/*
 * Signals a target that cannot be returned to a pool.
 */
namespace Framework.Pools;

public sealed class PoolableException(string message, Exception? innerException = null)
    : Exception(message, innerException);
