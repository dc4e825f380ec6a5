using Engine.Picking;

namespace Game.World.City;

public sealed class WorldBoundsComponent(BoxCollider boundsCollider) : Component, IHasWorldBounds
{
    public Bounds WorldBounds => boundsCollider.Bounds;
    public bool Active => Node.ActiveInHierarchy;
}
