using System.Reflection;
using Xunit.Sdk;

/// <summary>
/// Rows of a theory, from a member as <see cref="MemberDataAttribute"/> takes them, that only root of a Unix system can
/// make: for anyone else each is reported as skipped, with its values and why, rather than left out.
/// </summary>
public sealed class RootMemberDataAttribute : MemberDataAttributeBase
{
    /// <param name="memberName">The member of the test's class that gives the rows.</param>
    /// <param name="why">What only root may do.</param>
    public RootMemberDataAttribute(string memberName, string why)
        : base(memberName, [])
    {
        if (RootFactAttribute.SkipUnlessRoot(why) is { } skip)
            Skip = skip;
    }

    protected override object?[] ConvertDataItem(MethodInfo testMethod, object? item) =>
        item as object?[]
        ?? throw new ArgumentException($"{MemberName} gives a row that is no array of values, for {testMethod.Name}");
}
