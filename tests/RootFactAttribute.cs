/// <summary>
/// A fact whose case only root of a Unix system can make, such as a file of another user's. Run by anyone else, it
/// is reported as skipped, rather than as passed without checking anything.
/// </summary>
public sealed class RootFactAttribute : FactAttribute
{
    /// <param name="why">What only root may do.</param>
    public RootFactAttribute(string why)
    {
        if (SkipUnlessRoot(why) is { } skip)
            Skip = skip;
    }

    internal static string? SkipUnlessRoot(string why) =>
        !Environment.IsPrivilegedProcess || OperatingSystem.IsWindows() ? $"Needs root: {why}" : null;
}
