namespace Game.Tests;

/// <summary>A theory whose cases only root of a Unix system can make: skipped for anyone else, as a <see cref="RootFactAttribute"/>.</summary>
public sealed class RootTheoryAttribute : TheoryAttribute
{
    /// <param name="why">What only root may do.</param>
    public RootTheoryAttribute(string why)
    {
        if (RootFactAttribute.SkipUnlessRoot(why) is { } skip)
            Skip = skip;
    }
}
