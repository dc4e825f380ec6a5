/*
 * Logs the exception and reports back at once without an interrupt, so the chain goes on to the
 * next processor within the same call.
 */
namespace Framework.Errors;

public sealed class LogExceptionProcessor : IExceptionProcessor
{
    private readonly Serilog.ILogger _logger = Serilog.Log.ForContext<LogExceptionProcessor>();

    public void ProcessException(
        Exception exception,
        EventHandler<ErrorHandler.ErroHandlingEventArgs> onProcessingFinished
    )
    {
        _logger.Error(exception, "{exceptionType} occured", exception.GetType().Name);
        onProcessingFinished(this, ErrorHandler.ErroHandlingEventArgs.Empty);
    }
}
