/*
 * Checks containment and union of rectangles, given as x, y, width and height, against a square
 * that spans 10 to 30 on both axes.
 */
namespace Engine.Tests.Geometry;

public sealed class RectTests
{
    private static readonly Rect Square = new(10, 10, 20, 20);

    /// <summary>
    /// The second row ends at y = 30, right on the edge, and counts as inside; the third reaches
    /// 30.5 and does not.
    /// </summary>
    public static TheoryData<Rect, bool> Inner =>
        new()
        {
            { Square, true },
            { new Rect(10, 15, 5, 15), true },
            { new Rect(10, 15, 5, 15.5f), false },
            { new Rect(9.5f, 15, 5, 5), false },
            { new Rect(0, 0, 100, 100), false },
        };

    [Theory]
    [MemberData(nameof(Inner))]
    public void A_rectangle_contains_another_edges_included(Rect other, bool isInside) =>
        Assert.Equal(isInside, Square.Contains(other));

    /// <summary>
    /// In the first row x runs from 10 to 45 and y from 0 to 30, hence the size of 35 by 30. The
    /// last row has a height but no width, and still counts as empty.
    /// </summary>
    public static TheoryData<Rect, Rect> Joined =>
        new()
        {
            { new Rect(40, 0, 5, 5), new Rect(10, 0, 35, 30) },
            { new Rect(15, 15, 1, 1), Square },
            // An empty rectangle, even the default one at the origin, must not widen the union.
            { default, Square },
            { new Rect(-50, -50, 0, 8), Square },
        };

    [Theory]
    [MemberData(nameof(Joined))]
    public void A_union_takes_in_both_and_no_more(Rect other, Rect expected)
    {
        // Tried both ways round, so an empty rectangle is ignored on either side.
        Assert.Equal(expected, Square.Union(other));
        Assert.Equal(expected, other.Union(Square));
    }
}
