/*
 * Thrown when an exception arrives while no processor is registered, and wraps it.
 */
namespace Framework.Errors;

public sealed class ErrorHandlerSystemException(string message, Exception? innerException = null)
    : Exception(message, innerException);
