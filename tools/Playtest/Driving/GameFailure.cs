namespace Playtest.Driving;

/// <summary>The game logged an error, or would not let the driver do what it was told to.</summary>
public sealed class GameFailure(string message, Exception? cause = null) : Exception(message, cause);
