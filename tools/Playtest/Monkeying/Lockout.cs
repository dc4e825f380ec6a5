namespace Playtest.Monkeying;

/// <summary>Nothing that a player could do led back to the school.</summary>
internal sealed class Lockout(string message) : Exception(message);
