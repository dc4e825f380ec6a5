/// <summary>
/// A theory whose cases only root of a Unix system can make: skipped for anyone else, as a
/// <see cref="RootFactAttribute"/>. Where only some rows need root, <see cref="RootInlineDataAttribute"/> and
/// <see cref="RootMemberDataAttribute"/> skip those alone, each by its name.
/// </summary>
public sealed class RootTheoryAttribute : TheoryAttribute
{
    /// <param name="why">What only root may do.</param>
    public RootTheoryAttribute(string why)
    {
        if (RootFactAttribute.SkipUnlessRoot(why) is { } skip)
            Skip = skip;
    }
}
