/*
 * Reports a failed UI operation, keeping any cause as inner exception.
 */
namespace Framework.Ui;

public sealed class UiSystemException(string message, Exception? innerException = null)
    : Exception(message, innerException);
