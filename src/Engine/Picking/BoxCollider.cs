/*
 * Gives a node a box that rays can strike. While enabled, the collider sits in Physics.Colliders,
 * where Physics.RaycastAll finds it. Raycast carries the ray into the node's space, so Center and
 * Size stay as they are when the node moves, turns or scales.
 */
namespace Engine.Picking;

/// <summary>A box in its node's space that rays can hit.</summary>
public sealed class BoxCollider(Vector3 center, Vector3 size) : Component
{
    public BoxCollider(Bounds box)
        : this(box.Center, box.Size) { }

    public Vector3 Center { get; set; } = center;
    public Vector3 Size { get; set; } = size;

    /// <summary>In world space.</summary>
    public Bounds Bounds => new Bounds(Center, Size).Transform(Node.WorldMatrix);

    /// <summary>Finds where the ray enters the box; a ray that starts inside does not hit it.</summary>
    public bool Raycast(Ray ray, out float distance)
    {
        distance = 0;
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return false;
        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        // Not normalised again, so distances still count in lengths of the world ray's direction.
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var exit = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Size[axis] / 2;
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half)
                    return false;
                continue;
            }
            // With half 1, origin -5 and direction 1, the ray is within this axis from 4 to 6; the
            // latest entry and the earliest exit of the axes decide.
            var (a, b) = ((-half - origin[axis]) / direction[axis], (half - origin[axis]) / direction[axis]);
            distance = Math.Max(distance, Math.Min(a, b));
            exit = Math.Min(exit, Math.Max(a, b));
        }
        // Distance stays 0 when the ray starts inside; an entry beyond the exit means a miss.
        return distance > 0 && distance <= exit;
    }

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);
}
