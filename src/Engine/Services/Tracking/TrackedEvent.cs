/*
 * Holds the given dictionary itself, so later changes to it show here.
 */
namespace Engine.Services.Tracking;

public sealed record TrackedEvent(string Name, IReadOnlyDictionary<string, object> Parameters);
