using System.Diagnostics;

namespace Playtest.Monkeying;

/// <summary>
/// The most resident memory the process had held when its first minute was over, and the most it ever held. A run
/// starts and ends many games, so anything that keeps the old ones shows as a peak far above the first figure; the
/// collector's own swings, which a single reading at one minute may catch high or low, are in both.
/// </summary>
internal sealed class MemoryWatch : IDisposable
{
    private static readonly TimeSpan FirstMinute = TimeSpan.FromMinutes(1);

    private readonly Timer _timer;
    private long _afterFirstMinute;

    public MemoryWatch() =>
        _timer = new Timer(
            _ => Interlocked.Exchange(ref _afterFirstMinute, Process.GetCurrentProcess().PeakWorkingSet64),
            null,
            FirstMinute,
            Timeout.InfiniteTimeSpan
        );

    /// <summary>None for a run that ended sooner.</summary>
    public long? AfterFirstMinuteMb =>
        Interlocked.Read(ref _afterFirstMinute) is > 0 and var bytes ? bytes >> 20 : null;

    public long PeakMb => Process.GetCurrentProcess().PeakWorkingSet64 >> 20;

    public void Dispose() => _timer.Dispose();
}
