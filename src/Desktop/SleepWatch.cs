namespace Desktop;

/// <summary>
/// The game's wall clock. A computer goes to sleep without warning, so the pause is reported afterwards, with this
/// clock put back to the last frame: the game then counts the whole gap as time away.
/// </summary>
public sealed class SleepWatch(TimeProvider clock) : TimeProvider
{
    private static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(10);

    private DateTimeOffset? _lastFrame;
    private DateTimeOffset? _heldAt;

    public override TimeZoneInfo LocalTimeZone => clock.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => _heldAt ?? clock.GetUtcNow();

    /// <summary>Call before every frame.</summary>
    public void Check(Host host)
    {
        var now = clock.GetUtcNow();
        if (now - _lastFrame >= ShortestSleep && !host.IsPaused)
        {
            _heldAt = _lastFrame;
            host.SetPaused(true);
            _heldAt = null;
            host.SetPaused(false);
        }
        _lastFrame = now;
    }
}
