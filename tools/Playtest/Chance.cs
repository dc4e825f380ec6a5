/*
 * Draws chances, ranges and picks from the caller's generator, so a seeded one repeats its choices
 * as long as the calls keep their order.
 */
namespace Playtest;

internal static class Chance
{
    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    public static float Between(this Random random, float least, float most) =>
        float.Lerp(least, most, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static T Pick<T>(this Random random, IReadOnlyList<T> items, Func<T, double> weightOf)
    {
        var left = random.NextDouble() * items.Sum(weightOf);
        foreach (var item in items)
        {
            // Weights 1 and 3 with a draw of 0.5 start at 2, fall to 1, then to -2: the second
            // item wins.
            if ((left -= weightOf(item)) < 0)
                return item;
        }

        // Reached when rounding leaves the remainder at zero or just above; an empty list throws
        // here.
        return items[^1];
    }
}
