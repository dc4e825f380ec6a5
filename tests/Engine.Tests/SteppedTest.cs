namespace Engine.Tests;

/// <summary>A test with a fresh host. Whatever the host logs and the test does not take fails it.</summary>
public abstract class SteppedTest : IDisposable
{
    private readonly Host _host;

    protected SteppedTest() => _host = new Host(new HostOptions { OnLog = Logged.Add, Seed = 1 });

    protected List<LogEntry> Logged { get; } = [];

    public void Dispose()
    {
        _host.Dispose();
        Assert.Empty(Logged);
        GC.SuppressFinalize(this);
    }

    protected void Run(float seconds, float frame = 0.125f)
    {
        for (var i = 0; i < MathF.Round(seconds / frame); i++)
            _host.Step(frame);
    }
}
