/*
 * Starts a host and a coroutine manager for each test and collects whatever goes wrong. Log
 * entries and unhandled routine errors both land in Errors, and Dispose fails the test unless that
 * list is empty. A test that expects an error must therefore remove it with TakeError.
 */
namespace Framework.Tests;

/// <summary>A host with the frame clock, the coroutine manager and the resource cache running on it.</summary>
public abstract class FrameworkTest : IDisposable
{
    /// <summary>
    /// A power of two, so frame times add up without rounding: eight make exactly one second.
    /// </summary>
    protected const float FrameSeconds = 0.125f;
    protected static readonly ResourceOwner Owner = new("Test");

    private readonly Host _host = new(new HostOptions { Seed = 1 });

    protected FrameworkTest()
    {
        Log.Received += entry => Errors.Add(entry.Exception ?? new Exception(entry.Message));
        Manager = new CoroutineManager { TimeProvider = FrameTimeProvider.Instance };
        Manager.OnError += (_, exception) => Errors.Add(exception);
        Manager.Initialize();
    }

    protected CoroutineManager Manager { get; }
    protected ResourceService ResourceCache { get; } = new();
    protected List<Exception> Errors { get; } = [];
    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        _host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
            _host.Step(seconds);
    }

    protected Exception TakeError()
    {
        var error = Assert.Single(Errors);
        Errors.Clear();
        return error;
    }

    /// <summary>
    /// Registers this assembly's assets, then loads the named ones in a routine and steps three
    /// frames. A failed load does not throw here but shows up in Errors.
    /// </summary>
    protected void Preload<T>(ResourceOwner owner, params string[] names)
        where T : class
    {
        AssetCatalog.AddAll(typeof(FrameworkTest).Assembly);
        Manager.StartCoroutine(this, ResourceCache.PreloadResourcesAsync<T>(names, owner));
        Step(3);
    }
}
