namespace Framework.Errors;

/// <summary>One step of the error chain. It reports back once: at once, later, or never.</summary>
public interface IExceptionProcessor
{
    void ProcessException(Exception exception, EventHandler<ErrorHandler.ErroHandlingEventArgs> onProcessingFinished);
}
