/*
 * Tells subscribers which exception the ErrorHandler starts or finishes processing.
 */
namespace Framework.Errors;

public sealed class ExceptionEventArgs(Exception error) : EventArgs
{
    public Exception Error => error;
}
