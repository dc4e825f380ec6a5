/*
 * Checks how exceptions travel through registered processors: lower priority numbers first, one
 * exception at a time, with any processor able to cut the chain short. The nested Processor traces
 * its name and the message, then lets the test decide when, and whether, to report back.
 */
using Framework.Errors;

namespace Framework.Tests.Errors;

public sealed class ErrorHandlerTests
{
    private readonly ErrorHandler _handler = new();
    private readonly List<string> _trace = [];

    [Fact]
    public void ExceptionsPassOneAtATimeByPriorityUntilInterrupted()
    {
        // Holds the dialog's latest callback, so A stays open and B waits. Reporting true skips
        // "last" for A and starts B, which puts a new callback here for the second report.
        Action<bool> report = null!;
        Register("last", 50, done => done(false));
        Register("dialog", 30, done => report = done);
        Register("log", 1, done => done(false));

        _handler.Process(new Exception("A"));
        _handler.Process(new Exception("B"));
        Assert.Equal(["log A", "dialog A"], _trace);

        report(true);
        report(false);
        Assert.Equal(["log A", "dialog A", "log B", "dialog B", "last B"], _trace);
    }

    [Fact]
    public void AFailingProcessorDoesNotReachTheCaller()
    {
        Register("broken", 1, _ => throw new InvalidOperationException());
        _handler.Process(new Exception("A"));
        _handler.Process(new Exception("B"));
        // B leaves no trace: the processor that threw is not called again.
        Assert.Equal(["broken A"], _trace);
        Assert.True(_handler.ExceptionsProcessed);
    }

    private void Register(string name, int priority, Action<Action<bool>> work) =>
        _handler.RegisterProcessor(new Processor(name, _trace, work), priority);

    private sealed class Processor(string name, List<string> trace, Action<Action<bool>> work) : IExceptionProcessor
    {
        public void ProcessException(
            Exception exception,
            EventHandler<ErrorHandler.ErroHandlingEventArgs> onProcessingFinished
        )
        {
            trace.Add($"{name} {exception.Message}");
            work(interrupt => onProcessingFinished(this, new(interrupt)));
        }
    }
}
