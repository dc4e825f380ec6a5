/*
 * Checks that a log entry still gets to its hearers when a listener throws on it. The constructor
 * starts a host whose hook records into _heard, then adds StopOnError, which throws on errors and
 * exceptions. Each test sets a keeper through Log.Keep, which records into _kept, before or after
 * logging. The two lists are then compared with what was logged.
 */
namespace Engine.Tests.Hosting;

/// <summary>A listener that throws on an error, as a check that ends on the first one does, hears every entry.</summary>
public sealed class LogTests : IDisposable
{
    private readonly List<LogEntry> _heard = [];
    private readonly List<LogEntry> _kept = [];
    private readonly Host _host;

    public LogTests()
    {
        _host = new Host(new HostOptions { OnLog = _heard.Add });
        Log.Received += StopOnError;
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The theory carries the names alone, and the test looks up the delegate and the expected
    /// result in Logging.
    /// </summary>
    public static TheoryData<string> Errors => [.. Logging.Keys];

    /// <summary>Ways for an error to reach the log, and whether the keeper has it: the game's own log has a repeat.</summary>
    private static Dictionary<string, (Action<Host> Log, bool IsKept)> Logging { get; } =
        new()
        {
            ["an error"] = (_ => Log.Error("The safe house burned"), true),
            ["an exception"] = (_ => Log.Exception(new InvalidOperationException("The safe house burned")), true),
            ["an error that the game's own log repeats"] = (
                _ => Log.Repeat(new(LogType.Error, "The safe house burned")),
                false
            ),
            ["an exception that a frame's listener throws"] = (
                host =>
                {
                    // The exception is thrown inside Step, so the host has to catch and log it
                    // before StopOnError can throw in its turn.
                    host.Updated += () => throw new InvalidOperationException("The safe house burned");
                    host.Step();
                },
                true
            ),
        };

    [Theory]
    [MemberData(nameof(Errors))]
    public void A_listener_that_throws_on_an_error_stops_what_logged_it_and_the_keeper_has_it(string error)
    {
        var (log, isKept) = Logging[error];
        Log.Keep((entry, _) => _kept.Add(entry));
        Log.Warning("The cover is thin");
        Log.Info("A quiet day");

        // Assert.Throws wants the exact type, so an InvalidOperationException that escaped without
        // being logged would fail the test.
        var stopped = Assert.Throws<StoppedOnError>(() => log(_host));

        // Only the end is compared, which leaves room for text in front of an exception's message;
        // the full text is used in the comparisons below.
        Assert.EndsWith("The safe house burned", stopped.Message);
        Assert.Equal(["The cover is thin", "A quiet day", stopped.Message], _heard.Select(entry => entry.Message));
        // The info entry is heard but not kept, in each of the cases.
        Assert.Equal(
            isKept ? ["The cover is thin", stopped.Message] : ["The cover is thin"],
            _kept.Select(entry => entry.Message)
        );
    }

    [Fact]
    public void Before_a_keeper_comes_the_warnings_and_errors_wait_for_it()
    {
        Log.Warning("The cover is thin");
        Log.Info("A quiet day");
        // The entry has to be stored although the listener throws, or the keeper that comes later
        // would miss it.
        Assert.Throws<StoppedOnError>(() => Log.Error("The safe house burned"));
        // Hands over the entries that waited, in the order they were logged and without the info
        // one.
        Log.Keep((entry, _) => _kept.Add(entry));

        Assert.Equal(
            [(LogType.Warning, "The cover is thin"), (LogType.Error, "The safe house burned")],
            _kept.Select(entry => (entry.Type, entry.Message))
        );
    }

    private static void StopOnError(LogEntry entry)
    {
        // Warnings and infos pass, so a test can log them first without being stopped.
        if (entry.Type is LogType.Error or LogType.Exception)
            throw new StoppedOnError(entry.Message);
    }

    private sealed class StoppedOnError(string message) : Exception(message);
}
