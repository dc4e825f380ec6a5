using System.Globalization;

namespace Game.Progression.Offline;

/// <summary>The moment up to which a floor's income has been accounted for, kept in the preferences.</summary>
internal sealed class PresenceStamp(string floorId)
{
    private readonly string _key = $"OfflineIncomeRealTime_{floorId}";
    private double _gameTimeAtWrite = Time.Now;

    public bool Exists => Preferences.HasKey(_key);

    /// <summary>Zero without a readable stamp, and when the clock was set back past it.</summary>
    public TimeSpan Age =>
        long.TryParse(Preferences.GetString(_key), NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
            ? new TimeSpan(Math.Max(0, WallClock.UtcNow.Ticks - ticks))
            : TimeSpan.Zero;

    public void SetToNow() => Write(TimeSpan.Zero);

    /// <summary>
    /// Moves on by the time played since the last write, and no further. An unclaimed absence stays as long as it was,
    /// and so does a sleep of the machine that is reported only after waking.
    /// </summary>
    public void SkipPlayedTime()
    {
        if (!Exists)
            return;
        var away = Age - TimeSpan.FromSeconds(Time.Now - _gameTimeAtWrite);
        Write(away > TimeSpan.Zero ? away : TimeSpan.Zero);
    }

    private void Write(TimeSpan age)
    {
        _gameTimeAtWrite = Time.Now;
        Preferences.SetString(_key, (WallClock.UtcNow - age).Ticks.ToString(CultureInfo.InvariantCulture));
    }
}
