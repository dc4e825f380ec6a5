/*
 * Gives the error handler an exception built from logged text.
 */
namespace Game.App.Errors;

public sealed class UnhandledExceptionWrapperException(string message) : Exception(message);
