/*
 * Signals a failed preload or lookup of a named resource.
 */
namespace Framework.Resources;

public sealed class ResourceSystemException(string message, Exception? innerException = null)
    : Exception(message, innerException);
