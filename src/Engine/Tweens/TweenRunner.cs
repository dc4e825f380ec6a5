/*
 * Holds the tweens that play on their own and advances them once per update. Every tween adds
 * itself when constructed, even one that then joins a sequence; such a nested one is skipped here
 * and dropped after the step, as its sequence advances it.
 */
namespace Engine.Tweens;

/// <summary>Steps the live tweens. Ended ones leave the list only between steps, so callbacks may end or start any.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> Live = [];

    public static void Add(Tween tween) => Live.Add(tween);

    public static void Reset() => Live.Clear();

    public static void Update()
    {
        // The count is taken first, so tweens made by callbacks wait for the next update; the
        // second test ends the loop if a callback clears the list.
        for (int i = 0, count = Live.Count; i < count && i < Live.Count; i++)
        {
            var tween = Live[i];
            if (tween.IsNested)
                continue;
            try
            {
                tween.AdvanceTo(tween.Elapsed += tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                // A tween that throws is ended, so it neither stops the others nor throws again at
                // each update.
                tween.Kill();
                Log.Exception(exception);
            }
        }
        Live.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    public static void End(object? tag, bool complete)
    {
        for (int i = 0, count = Live.Count; i < count; i++)
        {
            if (!Matches(Live[i], tag))
                continue;
            if (complete)
                Live[i].Complete();
            else
                Live[i].Kill();
        }
    }

    /// <summary>
    /// Ids are compared by equality, targets by reference; a null tag matches every active tween
    /// outside a sequence.
    /// </summary>
    private static bool Matches(Tween tween, object? tag) =>
        tween is { IsActive: true, IsNested: false } && (tag is null || tag.Equals(tween.Id) || tag == tween.Target);
}
