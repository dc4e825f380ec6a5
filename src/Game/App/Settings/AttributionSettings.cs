/*
 * Holds the two values passed to the attribution analytics adapter.
 */
namespace Game.App.Settings;

public sealed record AttributionSettings(string DevKey, string AppId);
