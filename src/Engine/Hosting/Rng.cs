namespace Engine.Hosting;

/// <summary>The one source of chance, so that a seed repeats a whole game.</summary>
public static class Rng
{
    public static Random Source { get; internal set; } = new();

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Excludes <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];

    /// <summary>A generator of its own, seeded from the shared one.</summary>
    public static Random Fork() => new(Source.Next());
}
