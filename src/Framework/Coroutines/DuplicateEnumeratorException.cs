/*
 * Thrown when an enumerator is started while the manager still lists it.
 */
namespace Framework.Coroutines;

public sealed class DuplicateEnumeratorException(IEnumerator enumerator, Exception? innerException = null)
    : Exception("Can't add same enumerator twice", innerException)
{
    public IEnumerator Enumerator => enumerator;
}
