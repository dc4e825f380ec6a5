/*
 * Prepares flat outlines for filling. CounterClockwise copies the corners and fixes their turning
 * order, which Triangulate needs because its turn test takes the outward corners of a clockwise
 * outline for hollow ones. Triangulate yields index triples into the array it is given, n - 2 of
 * them for n corners.
 */
namespace Game.Art.Meshes;

internal static class Polygon
{
    public static Vector2[] CounterClockwise(ReadOnlySpan<(float X, float Y)> outline)
    {
        var points = new Vector2[outline.Length];
        var area = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var next = outline[(i + 1) % points.Length];
            points[i] = new(outline[i].X, outline[i].Y);
            // The cross products of neighbouring corners add up to twice the signed area, which is
            // below zero for a clockwise outline.
            area += outline[i].X * next.Y - next.X * outline[i].Y;
        }
        if (area < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Cuts a counter-clockwise outline into triangles by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        (int A, int B, int C) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        float Turn(int a, int b, int c) =>
            (points[b].X - points[a].X) * (points[c].Y - points[a].Y)
            - (points[b].Y - points[a].Y) * (points[c].X - points[a].X);
        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            return Turn(a, b, c) >= 0
                && !left.Any(p =>
                    p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0
                );
        }

        while (left.Count >= 3)
        {
            // When no corner passes, FirstOrDefault gives 0, so one index still goes and the loop
            // ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }
    }
}
