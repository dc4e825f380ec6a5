namespace Game.App.Profiles;

/// <summary>A member of the saved state that the load changed, by its path in the saved document, and why.</summary>
public sealed record SavedStateChange(string Path, string Said)
{
    /// <summary>A member that the save lacked, as an earlier build may, and that the load made as a new game has it.</summary>
    public static SavedStateChange Added(string path) =>
        new(path, $"{path} is not in the save; it is added fresh, as a new game has it");
}
