/*
 * Finds where a view ray meets the ground plane and where two flat segments cross. The segment
 * test works in shares of the first segment, where 0 is its start and 1 its end, and turns the
 * share into a point at the end.
 */
namespace GameLogic.Utils.Helpers;

public static class Intersection2d
{
    private const float Tolerance = 1e-5f;

    private static readonly Plane _groundPlane = new(Vector3.UnitY, 0);

    public static Vector3 CastViewportPointToGround(Camera mainCamera, Vector2 vp)
    {
        // The viewport point is in shares of the screen, so it is scaled to pixels first.
        var ray = mainCamera.ScreenPointToRay(vp * mainCamera.PixelSize);
        ray.Hits(_groundPlane, out var distance);
        return ray.GetPoint(distance);
    }

    /// <summary>Overlapping collinear segments meet in the middle of their overlap.</summary>
    public static bool IntersectLineSegments2D(
        Vector2 p1start,
        Vector2 p1end,
        Vector2 p2start,
        Vector2 p2end,
        out Vector2 intersection
    )
    {
        var first = p1end - p1start;
        var share = MeetingShare(first, p2start - p1start, p2end - p2start);
        // A null share makes the whole sum null, which then falls back to zero.
        intersection = p1start + first * share ?? Vector2.Zero;
        return share.HasValue;
    }

    public static float CrossProduct2D(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static bool Approximately(float a, float b, float tolerance = Tolerance) => MathF.Abs(a - b) <= tolerance;

    public static void Swap<T>(ref T lhs, ref T rhs) => (lhs, rhs) = (rhs, lhs);

    /// <summary>How far along <paramref name="first"/> it meets <paramref name="second"/>, which starts at the offset.</summary>
    private static float? MeetingShare(Vector2 first, Vector2 offset, Vector2 second)
    {
        var turn = CrossProduct2D(first, second);
        var side = CrossProduct2D(offset, first);
        if (!Approximately(turn, 0))
        {
            // With first (2, 0), offset (1, -1) and second (0, 2), turn is 4 and both shares are
            // 0.5, so they meet at (1, 0).
            var share = CrossProduct2D(offset, second) / turn;
            return side / turn is >= 0 and <= 1 && share is >= 0 and <= 1 ? share : null;
        }

        // Parallel segments on different lines cannot meet.
        if (!Approximately(side, 0))
            return null;

        // Both ends of the second segment as shares of the first; 0.5 and 1.5 overlap from 0.5 to
        // 1, which gives 0.75.
        var from = Vector2.Dot(offset, first) / first.LengthSquared();
        var to = from + Vector2.Dot(second, first) / first.LengthSquared();
        if (to < from)
            Swap(ref from, ref to);
        return from <= 1 && to >= 0 ? (MathF.Max(from, 0) + MathF.Min(to, 1)) / 2 : null;
    }
}
