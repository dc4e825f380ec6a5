/*
 * Picks random elements from a sequence, either one or several without repeating a position.
 */
namespace Framework.Utilities;

public static class EnumerableExtensions
{
    /// <summary>
    /// A null or empty source gives default.
    /// </summary>
    public static T? GetRandomElement<T>(this IEnumerable<T>? source)
    {
        var items = source as IReadOnlyList<T> ?? source?.ToArray();
        return items is { Count: > 0 } ? Rng.Pick(items) : default;
    }

    public static IEnumerable<T> GetRandomElements<T>(this IEnumerable<T> source, int maxCount)
    {
        var items = source.ToArray();
        for (var left = items.Length; left > 0 && items.Length - left < maxCount; left--)
        {
            var drawn = Rng.Range(0, left);
            yield return items[drawn];
            // The last undrawn item fills the drawn slot, so no position comes twice: drawing a
            // from a, b, c leaves c, b.
            items[drawn] = items[left - 1];
        }
    }
}
