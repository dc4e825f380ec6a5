/*
 * Checks small helpers of the game's logic against results worked out by hand: weighted picks,
 * segment crossings, compression, Unix time and a growable list. The tests share no state, and
 * only the random picks need a host, whose fixed seed makes them repeatable.
 */
using GameLogic.Localization.Csv;
using GameLogic.Utils;
using GameLogic.Utils.Helpers;

namespace Game.Tests.Data;

public class UtilitiesTests
{
    [Fact]
    public void WeightedPicksFollowTheirWeights()
    {
        using var host = new Host(new HostOptions { Seed = 1 });
        float[] weights = [1, 0, 3];

        // Index 2 holds 3 of the 4 units of weight, so about 3000 of 4000 draws fall on it, while
        // zero weight must never be drawn.
        var picks = Enumerable.Range(0, 4000).CountBy(_ => weights.GetRandomWeightIndex()).ToDictionary();

        Assert.DoesNotContain(1, picks.Keys);
        Assert.InRange(picks[2], 2900, 3100);
    }

    [Theory]
    [InlineData(1, -1, 1, 1, 1f)]
    [InlineData(3, 0, 1, 0, 1.5f)]
    [InlineData(0, 1, 2, 1, null)]
    [InlineData(3, -1, 3, 1, null)]
    public void SegmentsMeetWhereTheyCrossOrInTheMiddleOfTheirOverlap(
        float x1,
        float y1,
        float x2,
        float y2,
        float? meetsAt
    )
    {
        var meet = Intersection2d.IntersectLineSegments2D(
            Vector2.Zero,
            new(2, 0),
            new(x1, y1),
            new(x2, y2),
            out var point
        );
        // No meeting also means a zero point. The segment from (3, 0) to (1, 0) shares 1 to 2 with
        // the fixed one, hence 1.5.
        Assert.Equal((meetsAt.HasValue, new Vector2(meetsAt ?? 0, 0)), (meet, point));
    }

    [Fact]
    public void CompressedTextAndUnixTimesComeBack()
    {
        var text = string.Concat(Enumerable.Repeat("совершенно секретно ", 1000));
        Assert.Equal(text, CompressionUtils.DecompressString(CompressionUtils.CompressString(text)));
        Assert.Equal(1, DateTimeExtensions.FromUnixMilliseconds(1900).ToUnixTimestamp());
    }

    [Fact]
    public void BetterListKeepsOrderThroughGrowthInsertionAndRemoval()
    {
        BetterList<int> list = [.. Enumerable.Range(0, 40)];
        list.Insert(1, -1);
        // Index 99 is past the end of the 41 elements, so -2 is appended, as Pop shows.
        list.Insert(99, -2);
        list.Remove(0);

        Assert.Equal(-2, list.Pop());
        Assert.Equal([-1, .. Enumerable.Range(1, 39)], list.ToArray());
    }
}
