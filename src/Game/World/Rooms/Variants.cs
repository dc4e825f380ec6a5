namespace Game.World.Rooms;

internal static class Variants
{
    /// <summary>Shows one of several looks: the last for an index beyond them, none for a negative one.</summary>
    public static Node? ShowOnly(this IReadOnlyList<Node> looks, int index)
    {
        index = Math.Min(index, looks.Count - 1);
        for (var i = 0; i < looks.Count; i++)
            looks[i].SetActive(i == index);
        return index < 0 ? null : looks[index];
    }

    public static void ShowFirst(this IReadOnlyList<Component> views, int amount)
    {
        for (var i = 0; i < views.Count; i++)
            views[i].SetActive(i < amount);
    }
}
