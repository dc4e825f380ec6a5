namespace Game.App.Profiles;

/// <summary>The preferences are sound, but the profile in them is not.</summary>
public sealed class UnreadableProfileException(string reason) : Exception($"The saved profile is damaged: {reason}");
