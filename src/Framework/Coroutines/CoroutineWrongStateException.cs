/*
 * Thrown when a completed routine is asked to change to another state.
 */
namespace Framework.Coroutines;

public sealed class CoroutineWrongStateException(
    CoroutineState from,
    CoroutineState to,
    Exception? innerException = null
) : Exception($"Can't change coroutine state from {from} to {to}", innerException);
