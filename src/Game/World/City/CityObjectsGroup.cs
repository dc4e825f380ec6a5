using Engine.Picking;

namespace Game.World.City;

/// <summary>Props that give way to a room which overlaps them; or an outer wall, which stands only beside exactly one.</summary>
public sealed class CityObjectsGroup(BoxCollider boundsCollider, bool isOuterWall = false) : Component, IHasWorldBounds
{
    private readonly BoxCollider _boundsCollider = boundsCollider;
    private readonly bool _isOuterWall = isOuterWall;

    public bool IsOuterWall => _isOuterWall;
    public Bounds WorldBounds => _boundsCollider.Bounds;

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
