/*
 * Thrown when a routine yields an ICoroutineProcessor; to wait on a nested routine, yield its
 * enumerator.
 */
namespace Framework.Coroutines;

public sealed class UsingCoroutineProcessorInYieldingException(Exception? innerException = null)
    : Exception(ErrorMessage, innerException)
{
    private const string ErrorMessage =
        "You are not allow use IProcessor in yieldinig. Looks like you don't understand what you doing";
}
