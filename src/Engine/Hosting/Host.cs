using Engine.Assets;
using Engine.Input;
using Engine.Notifications;
using Engine.Routines;
using Engine.Services;
using Engine.Storage;
using Engine.Tweens;
using Engine.Ui;

namespace Engine.Hosting;

/// <summary>Runs the platform a frame at a time. A process has one host at a time; each starts from nothing.</summary>
public sealed class Host : IDisposable
{
    /// <summary>A longer frame counts as this long, so that a stall does not fling everything forward.</summary>
    public const float MaxFrameSeconds = 1 / 3f;

    private static Host? _current;

    private readonly MainThreadContext _mainThread = new();
    private float _fixedTime;

    public Host(HostOptions? options = null)
    {
        _current?.Dispose();
        _current = this;
        Options = options ?? new HostOptions();
        Log.Reset(Options.OnLog);
        Time.Reset();
        RenderPipeline.Reset();
        InputQueue.Reset();
        TweenRunner.Reset();
        WallClock.Provider = Options.Clock;
        Rng.Source = Options.Seed is { } seed ? new Random(seed) : new Random();
        Screen.Resize(Options.Width, Options.Height);
        RoutineScheduler.Reset();
        ContentFolder.Reset();
        NotificationCenter.Reset();
        Platform.Reset();
        Preferences.Open(Options.DataDirectory);
    }

    public event Action? FixedUpdated;
    public event Action? Updated;
    public event Action<bool>? PauseChanged;
    public event Action<bool>? FocusChanged;
    public event Action? LowMemory;
    public event Action? Quitting;

    public static Host Current => _current ?? throw new InvalidOperationException("No host is running.");

    /// <summary>The folder of shipped content, beside the executable.</summary>
    public static string ContentDirectory { get; } = Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>Takes work from any thread, and runs it at the start of the next frame.</summary>
    public SynchronizationContext MainThread => _mainThread;

    public HostOptions Options { get; }
    public int TargetFrameRate { get; set; } = 60;
    public bool IsPaused { get; private set; }

    /// <summary>Set once the game has asked to end; whoever steps the host then stops.</summary>
    public int? ExitCode { get; private set; }

    public void Step(float seconds = 1 / 60f)
    {
        Time.Advance(Math.Clamp(seconds, 0, MaxFrameSeconds));
        _mainThread.RunPosted();
        InputQueue.Process();
        Platform.Update(Time.UnscaledDelta);

        for (_fixedTime += Time.Delta; _fixedTime >= Time.FixedDelta; _fixedTime -= Time.FixedDelta)
            Log.Guard(FixedUpdated);

        Log.Guard(Updated);
        Stage.Update();
        RoutineScheduler.Update();
        TweenRunner.Update();

        Stage.LateUpdate();

        RoutineScheduler.EndFrame();
        Stage.EndFrame();
        Canvas.UpdateAll();
    }

    /// <summary>Reports that the game left the screen, or came back to it.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Log.Guard(FocusChanged, !paused);
        Log.Guard(PauseChanged, paused);
    }

    public void WarnOfLowMemory() => Log.Guard(LowMemory);

    public void Quit(int exitCode = 0) => ExitCode ??= exitCode;

    public void Dispose()
    {
        if (_current != this)
            return;
        Log.Guard(Quitting);
        Stage.Clear();
        Preferences.Close();
        ContentFolder.Reset();

        Log.Reset(null);
        _current = null;
    }
}
