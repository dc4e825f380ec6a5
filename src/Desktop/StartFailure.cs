namespace Desktop;

/// <summary>The game cannot start. The message is one line meant for the player.</summary>
public sealed class StartFailure(string message) : Exception(message);
