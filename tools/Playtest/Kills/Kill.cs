namespace Playtest.Kills;

/// <param name="WasPlaying">False when the game had not yet read its save.</param>
/// <param name="WasSaving">Whether a half-made save was left behind.</param>
/// <param name="SecondsLost">The play that the save does not hold.</param>
internal sealed record Kill(bool WasPlaying, bool WasSaving, double SecondsLost, string? Fault);
