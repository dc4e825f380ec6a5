namespace Playtest.Play;

/// <summary>A tutorial, an advertisement or a dialog got in the way of an errand, which is then planned afresh.</summary>
internal sealed class Interruption(string message) : Exception(message);
