/*
 * Reports the bounds of its collider as occupied space while its node is active in the hierarchy.
 */
using Engine.Picking;

namespace Game.World.City;

public sealed class WorldBoundsComponent(BoxCollider boundsCollider) : Component, IHasWorldBounds
{
    private readonly BoxCollider _boundsCollider = boundsCollider;

    public Bounds WorldBounds => _boundsCollider.Bounds;
    public bool Active => Node.ActiveInHierarchy;
}
