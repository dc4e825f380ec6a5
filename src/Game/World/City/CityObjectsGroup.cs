using Engine.Picking;

namespace Game.World.City;

/// <summary>Props that give way to a room which overlaps them; or an outer wall, which stands only beside exactly one.</summary>
public sealed class CityObjectsGroup(BoxCollider boundsCollider, bool isOuterWall = false) : Component, IHasWorldBounds
{
    public bool IsOuterWall => isOuterWall;
    public Bounds WorldBounds => boundsCollider.Bounds;

    public bool Active
    {
        get => Node.ActiveInHierarchy;
        set
        {
            foreach (var child in Node.Children)
                child.SetActive(value);
        }
    }
}
