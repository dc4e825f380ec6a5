using System.Diagnostics;
using System.Runtime.InteropServices;
using Desktop.Devices;
using Game.App;

namespace Desktop;

/// <summary>Runs a host in the window, in real time, until the player, the game or the system ends it.</summary>
public sealed class FrameLoop(Window window, Host host, SleepWatch sleepWatch)
{
    public const string PlayableMessage = "The first playable frame is on screen";

    private static readonly TimeSpan MinimizedPollInterval = TimeSpan.FromMilliseconds(200);
    private static readonly TimeSpan TimeToEnd = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan LoadingDrawInterval = TimeSpan.FromMilliseconds(30);

    private readonly MouseAndKeys _input = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _lastFrame;
    private TimeSpan _lastDrawn;
    private TimeSpan _nextFrame;
    private long _firstSignalTicks;
    private readonly LoadingEnd _loadingEnd = new();
    private volatile bool _isAskedToEnd;

    /// <returns>The process's exit code.</returns>
    public int Run()
    {
        // Ending in good order lets the game save.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInGoodOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, EndInGoodOrder);

        while (host.ExitCode is null && !_isAskedToEnd && !window.IsClosing)
        {
            _input.Poll();
            sleepWatch.Check(host);
            host.SetPaused(window.IsMinimized);
            if (host.IsPaused)
            {
                Thread.Sleep(MinimizedPollInterval);
                _lastFrame = _clock.Elapsed;
                continue;
            }

            var now = _clock.Elapsed;
            Screen.Resize(window.Pixels.Width, window.Pixels.Height);
            host.Step((float)(now - _lastFrame).TotalSeconds);
            _lastFrame = now;

            // Loading takes dozens of frames, most with little to do, and should not wait for the monitor in each.
            if (GameApplication.IsLoading && _clock.Elapsed - _lastDrawn < LoadingDrawInterval)
                continue;
            window.DrawFrame();
            _lastDrawn = _clock.Elapsed;
            NoteWhetherPlayable();
            WaitForNextFrame();
        }
        return host.ExitCode ?? 0;
    }

    private void NoteWhetherPlayable()
    {
        if (_loadingEnd.HasJustCome())
            Log.Info(PlayableMessage);
    }

    private void WaitForNextFrame()
    {
        if (host.TargetFrameRate <= 0)
            return;
        _nextFrame += TimeSpan.FromSeconds(1.0 / host.TargetFrameRate);
        var now = _clock.Elapsed;
        if (_nextFrame > now)
            Thread.Sleep(_nextFrame - now);
        else
            _nextFrame = now;
    }

    private void EndInGoodOrder(PosixSignalContext signal)
    {
        // Signals often come in pairs. Only one that comes when the game must be stuck is obeyed at once.
        var now = _clock.Elapsed.Ticks;
        Interlocked.CompareExchange(ref _firstSignalTicks, now, 0);
        signal.Cancel = now - _firstSignalTicks < TimeToEnd.Ticks;
        _isAskedToEnd = true;
    }
}
