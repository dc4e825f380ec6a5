/*
 * Records which collider a ray struck, how far along and where.
 */
namespace Engine.Picking;

public readonly record struct RaycastHit(BoxCollider Collider, float Distance, Vector3 Point)
{
    public Node Node => Collider.Node;
}
