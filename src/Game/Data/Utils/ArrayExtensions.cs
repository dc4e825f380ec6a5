namespace GameLogic.Utils;

public static class ArrayExtensions
{
    /// <summary>An index drawn in proportion to its weight; 0 when there is nothing to draw from.</summary>
    public static int GetRandomWeightIndex(this IReadOnlyList<float> weights)
    {
        var rest = Rng.Range(0f, weights.Sum());
        for (var i = 0; i < weights.Count; i++)
        {
            rest -= weights[i];
            if (rest <= 0)
                return i;
        }

        return 0;
    }
}
