namespace Game.App.Profiles;

/// <summary>A member of the saved state that the load changed, by its path in the saved document, and why.</summary>
public sealed record SavedStateChange(string Path, string Said);
