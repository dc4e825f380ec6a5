/*
 * Checks small helpers for shuffling, reordering of nodes, a ring buffer, mail links and readable
 * text. The tests share no state beyond the base class.
 */
using System.Linq;
using Framework.Utilities;

namespace Framework.Tests.Utilities;

public sealed class UtilityTests : FrameworkTest
{
    [Fact]
    public void ShuffleChangesTheListItself()
    {
        var sorted = Enumerable.Range(0, 20).ToArray();
        var (list, array) = (sorted.ToList(), sorted.ToArray());
        list.Shuffle();
        array.Shuffle();

        // With twenty elements a shuffle is very unlikely to land on the sorted order by chance.
        Assert.NotEqual(sorted, list);
        Assert.NotEqual(sorted, array);
        Assert.Equal(sorted, list.Order());
        // Asking for 99 of 20 elements gives all twenty, once each.
        Assert.Equal(sorted, sorted.GetRandomElements(99).Order());
    }

    [Theory]
    [InlineData("a", "c", true, "bacd")]
    [InlineData("b", "c", true, "abcd")]
    [InlineData("d", "b", true, "adbc")]
    [InlineData("a", "c", false, "bcad")]
    [InlineData("d", "a", false, "adbc")]
    public void ANodeMovesNextToItsTarget(string moved, string target, bool isBefore, string order)
    {
        var parent = new Node().With("abcd".Select(name => new Node($"{name}")));
        // Taking the moved node out shifts those behind it: "a" before "c" goes from abcd through
        // bcd to bacd. A node already in place stays there.
        parent.Find(moved)!.SetTransformAfterOrBefore(parent.Find(target)!, isBefore);
        Assert.Equal(order, string.Concat(parent.Children.Select(child => child.Name)));
    }

    [Fact]
    public void ARingBufferDropsTheOldestOnlyWhenAllowed()
    {
        // With room for three, adding five drops 1 and 2. Removing 4 frees a place, so 6 then fits
        // without pushing out 3.
        RingBuffer<int> ring = new(3, overflow: true) { 1, 2, 3, 4, 5 };
        Assert.True(ring.Remove(4));
        ring.Put(6);
        Assert.Equal([3, 5, 6], ring);

        ring.AllowOverflow = false;
        Assert.Throws<InvalidOperationException>(() => ring.Put(7));
    }

    [Fact]
    public void AnAddressCannotAddFieldsToTheMail()
    {
        var open = Device.OpenUrl;
        // The hook is static, so it is swapped to catch the link and put back afterwards.
        Device.OpenUrl = Trace.Add;
        MailtoHelper.SendMail("hq@example.org?bcc=mole", "a b", "1+1");
        Device.OpenUrl = open;
        Assert.Equal(["mailto:hq@example.org%3Fbcc%3Dmole?subject=a%20b&body=1%2B1"], Trace);
    }

    [Fact]
    public void SizesAndTypesReadWell()
    {
        // Unary minus binds before the shift: -2 << 20 is -2,097,152, or -2MB.
        Assert.Equal(["0B", "1023B", "-2MB"], new long[] { 0, 1023, -2 << 20 }.Select(size => size.BytesToString()));
        Assert.Equal("Dictionary<string, List<int>>", typeof(Dictionary<string, List<int>>).ReadableName());
    }
}
