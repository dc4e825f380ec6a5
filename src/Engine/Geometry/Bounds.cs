/*
 * Stores a box as centre and full size, from which the corners and the edge-inclusive tests are
 * worked out.
 */
namespace Engine.Geometry;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    /// <summary>
    /// The corners may come in any order, since Abs keeps the size from going negative.
    /// </summary>
    public static Bounds FromCorners(Vector3 a, Vector3 b) => new((a + b) / 2, Vector3.Abs(b - a));

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Extents);

    /// <summary>
    /// On each axis the centres may be as far apart as both half sizes together, so touching
    /// counts: centres 2 apart with sizes 1 and 3 intersect.
    /// </summary>
    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(other.Center - Center), Extents + other.Extents);

    public Bounds Including(Bounds other) => FromCorners(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The axis-aligned box round this one after it has been moved by a matrix.</summary>
    public Bounds Transform(in Matrix4x4 m) =>
        new(
            Vector3.Transform(Center, m),
            Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Size.X
                + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Size.Y
                + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Size.Z
        );
}
