namespace Engine.Tests.Hosting;

public sealed class LogTests : IDisposable
{
    private const string Failure = "A listener of the log failed: IOException: No space left on device";

    private readonly List<LogEntry> _heard = [];
    private readonly List<LogEntry> _kept = [];
    private readonly Host _host;

    /// <summary>The first listener fails on every entry, as a copy to a full disk does; the second hears them.</summary>
    public LogTests()
    {
        _host = new Host(new HostOptions { OnLog = _ => throw new IOException("No space left on device") });
        Log.Received += _heard.Add;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_listener_that_throws_stops_neither_what_logged_nor_the_other_listeners_nor_the_keeper()
    {
        Log.Keep((entry, _) => _kept.Add(entry));

        Log.Warning("The cover is thin");
        Log.Info("A quiet day");
        Log.Repeat(new(LogType.Error, "The game's own log has this"));

        Assert.Equal(
            ["The cover is thin", "A quiet day", "The game's own log has this"],
            _heard.Select(entry => entry.Message)
        );
        // The keeper has the game's own entries already, and hears once of each failure.
        Assert.Equal(
            [
                (LogType.Exception, Failure),
                (LogType.Warning, "The cover is thin"),
                (LogType.Exception, Failure),
                (LogType.Exception, Failure),
            ],
            _kept.Select(entry => (entry.Type, entry.Message))
        );
        Assert.All(
            _kept.Where(entry => entry.Type == LogType.Exception),
            entry => Assert.IsType<IOException>(entry.Exception)
        );
    }

    [Fact]
    public void Before_a_keeper_comes_an_entry_and_a_listener_s_failure_with_it_wait_for_it()
    {
        Log.Warning("The cover is thin");
        Log.Keep((entry, _) => _kept.Add(entry));

        Assert.Equal(["The cover is thin"], _heard.Select(entry => entry.Message));
        Assert.Equal(
            [(LogType.Exception, Failure), (LogType.Warning, "The cover is thin")],
            _kept.Select(entry => (entry.Type, entry.Message))
        );
    }
}
