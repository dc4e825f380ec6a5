using System.Reflection;
using Xunit.Sdk;

/// <summary>
/// A row of a theory that only root of a Unix system can make, beside the rows that anyone can: for anyone else it is
/// reported as skipped, with its values and why, rather than left out.
/// </summary>
public sealed class RootInlineDataAttribute : DataAttribute
{
    private readonly object?[] _data;

    /// <param name="why">What only root may do.</param>
    /// <param name="data">The row, as <see cref="InlineDataAttribute"/> takes it.</param>
    public RootInlineDataAttribute(string why, params object?[] data)
    {
        _data = data;
        if (RootFactAttribute.SkipUnlessRoot(why) is { } skip)
            Skip = skip;
    }

    public override IEnumerable<object?[]> GetData(MethodInfo testMethod) => [_data];
}
