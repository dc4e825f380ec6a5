namespace Engine.Hosting;

/// <summary>The frame clock, in seconds. It stands still while no frames run.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    public static float Scale { get; set; } = 1;
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled time since the start. A double, since a float grows coarse within hours of play.</summary>
    public static double Now { get; private set; }
    public static double UnscaledNow { get; private set; }
    public static long Frame { get; private set; }

    internal static void Advance(float seconds)
    {
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        Frame++;
    }

    internal static void Reset() => (Scale, Delta, UnscaledDelta, Now, UnscaledNow, Frame) = (1, 0, 0, 0, 0, 0);
}
