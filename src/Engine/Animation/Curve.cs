namespace Engine.Animation;

/// <summary>Shapes for writing clips as functions of their progress.</summary>
public static class Curve
{
    /// <summary>Eases through (time, value) keys in ascending time and holds the outer ones.</summary>
    public static float Keys(float t, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (t < keys[i].Time)
                return float.Lerp(keys[i - 1].Value, keys[i].Value, Step(t, keys[i - 1].Time, keys[i].Time));
        }
        return keys[^1].Value;
    }

    /// <summary>Rises linearly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float Ramp(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    /// <summary>A <see cref="Ramp"/> with soft ends.</summary>
    public static float Step(float t, float from, float to)
    {
        var x = Ramp(t, from, to);
        return x * x * (3 - 2 * x);
    }

    /// <summary>Rises from 0 to 1 and falls back between <paramref name="from"/> and <paramref name="to"/>.</summary>
    public static float Arc(float t, float from = 0, float to = 1) => float.SinPi(Ramp(t, from, to));

    /// <summary>A sine between -1 and 1; <paramref name="phase"/> is in cycles.</summary>
    public static float Wave(float t, float cycles = 1, float phase = 0) => MathF.Sin((t * cycles + phase) * MathF.Tau);
}
