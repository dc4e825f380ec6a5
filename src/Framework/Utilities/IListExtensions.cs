// LINQ has a lazy Shuffle that leaves the list as it is. Sharing its namespace makes this one, the closer match for a
// list, visible wherever that one is, so that `list.Shuffle();` can never silently do nothing.
namespace System.Linq;

public static class IListExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Rng.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
