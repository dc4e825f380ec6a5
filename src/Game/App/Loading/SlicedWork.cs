/*
 * Measures a slice from construction or from the last skipped frame; a coroutine yields
 * ContinueWorkOrSkipFrame between steps, and a frame passes only once the slice is spent.
 */
namespace Game.App.Loading;

/// <summary>Spreads long work over frames, a budget of real time to each.</summary>
public sealed class SlicedWork(int sliceMilliseconds)
{
    private readonly TimeSpan _wait = TimeSpan.FromMilliseconds(sliceMilliseconds);
    private long _startTime = WallClock.Provider.GetTimestamp();

    public bool MustInterrupt => WallClock.Provider.GetElapsedTime(_startTime) >= _wait;

    public IEnumerator SkipFrame()
    {
        yield return null;
        // Restarted after the yield, so the wait between frames is not charged to the new slice.
        _startTime = WallClock.Provider.GetTimestamp();
    }

    public IEnumerator ContinueWorkOrSkipFrame()
    {
        if (MustInterrupt)
            yield return SkipFrame();
    }
}
