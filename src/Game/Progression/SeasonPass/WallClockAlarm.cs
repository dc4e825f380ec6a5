namespace Game.Progression.SeasonPass;

/// <summary>
/// Rings once when the local clock has reached a time. It reads the clock instead of counting game time, so a pause, a
/// changed clock or daylight saving makes it neither early nor late.
/// </summary>
internal sealed class WallClockAlarm(ProcessAggregator routines)
{
    private ICoroutineProcessor? _pending;

    /// <summary>Replaces the time that was set before.</summary>
    public void Set(DateTime time, Action ring)
    {
        routines.UnregisterCoroutineProcessor(_pending);
        _pending = routines.RegisterCoroutine(Wait(time, ring));
    }

    private IEnumerator Wait(DateTime time, Action ring)
    {
        do yield return null;
        while (WallClock.Now < time);
        _pending = null;
        ring();
    }
}
