namespace Engine.Geometry;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>Finds where the ray crosses a plane; false when it runs alongside or away from it.</summary>
    public bool Hits(Plane plane, out float distance)
    {
        var approach = Vector3.Dot(Direction, plane.Normal);
        distance = MathF.Abs(approach) < 1e-6f ? 0 : -Plane.DotCoordinate(plane, Origin) / approach;
        return distance > 0;
    }
}
