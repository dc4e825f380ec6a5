/*
 * Finds which enabled colliders a ray hits and orders them by distance. Colliders add and remove
 * themselves in Colliders; RaycastAll tests those that pass the layer mask and are not parked, and
 * sorts each hit into the caller's span as it comes. Raycast is the same search with room for one
 * hit.
 */
namespace Engine.Picking;

/// <summary>Ray casts against the enabled colliders.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    internal static List<BoxCollider> Colliders { get; } = [];

    /// <summary>Fills <paramref name="hits"/>, nearest first, and returns their number; the farthest are lost if it is too short.</summary>
    public static int RaycastAll(Ray ray, Span<RaycastHit> hits, int layerMask = AllLayers)
    {
        var count = 0;
        foreach (var collider in Colliders)
        {
            var node = collider.Node;
            if ((layerMask & 1 << node.Layer) == 0 || node.IsParked || !collider.Raycast(ray, out var distance))
                continue;
            // Equal distances keep the order of Colliders. In a span of 2 that holds 3 and 7, a
            // hit at 5 takes place 1 and the 7 is lost.
            var place = count;
            while (place > 0 && hits[place - 1].Distance > distance)
                place--;
            if (place == hits.Length)
                continue;
            count = Math.Min(count + 1, hits.Length);
            hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
            hits[place] = new RaycastHit(collider, distance, ray.GetPoint(distance));
        }
        return count;
    }

    public static bool Raycast(Ray ray, out RaycastHit nearest, int layerMask = AllLayers)
    {
        nearest = default;
        return RaycastAll(ray, new Span<RaycastHit>(ref nearest), layerMask) > 0;
    }
}
