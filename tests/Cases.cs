/// <summary>Tables of cases for theories.</summary>
internal static class Cases
{
    /// <summary>Each of the first with each of the second, in their order.</summary>
    public static TheoryData<string, string> EachWithEach(IEnumerable<string> firsts, IEnumerable<string> seconds)
    {
        var cases = new TheoryData<string, string>();
        foreach (var first in firsts)
        foreach (var second in seconds)
            cases.Add(first, second);
        return cases;
    }
}
