namespace Engine.Hosting;

/// <summary>The date and time of day, which go on while the game is closed.</summary>
public static class WallClock
{
    public static TimeProvider Provider { get; internal set; } = TimeProvider.System;

    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
    public static DateTimeOffset NowWithOffset => Provider.GetLocalNow();
}
