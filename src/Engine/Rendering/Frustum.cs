/*
 * Tests whether spheres and boxes may be in view. The constructor reads six planes out of a
 * view-projection matrix, and both Touches methods reject a shape once it lies wholly behind one
 * of them. A shape near a corner can pass while out of view, so true means only that it may be
 * seen.
 */
using System.Runtime.CompilerServices;
using Engine.Input;

namespace Engine.Rendering;

/// <summary>The six planes round what a camera sees, facing inwards.</summary>
internal readonly struct Frustum
{
    private readonly Planes _planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        Vector4 x = new(m.M11, m.M21, m.M31, m.M41),
            y = new(m.M12, m.M22, m.M32, m.M42),
            z = new(m.M13, m.M23, m.M33, m.M43),
            w = new(m.M14, m.M24, m.M34, m.M44);
        // Clip space runs from -w to w in x and y but from 0 to w in z, so the near side is z
        // alone.
        ReadOnlySpan<Vector4> sides = [w + x, w - x, w + y, w - y, z, w - z];
        // Normalised planes give distances in world units, which Touches can compare with a
        // radius.
        for (var i = 0; i < sides.Length; i++)
            _planes[i] = Plane.Normalize(new Plane(sides[i]));
    }

    public bool Touches(Vector3 center, float radius)
    {
        foreach (var plane in _planes)
            if (Plane.DotCoordinate(plane, center) < -radius)
                return false;
        return true;
    }

    public bool Touches(Vector3 center, Vector3 extents)
    {
        // A box reaches along a normal by its extents weighted with it: (0.6, 0.8, 0) and extents
        // of 1 give 1.4.
        foreach (var plane in _planes)
            if (Plane.DotCoordinate(plane, center) < -Vector3.Dot(Vector3.Abs(plane.Normal), extents))
                return false;
        return true;
    }

    /// <summary>
    /// The length must match the number of sides that the constructor writes.
    /// </summary>
    [InlineArray(6)]
    private struct Planes
    {
        private Plane _first;
    }
}
