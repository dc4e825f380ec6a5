/*
 * Yield it to wait until the time runs out or Until returns true.
 */
namespace Framework.Coroutines;

public sealed record CoroutineSystemWaitForSecondsOrUntil(double Seconds, Func<bool> Until, bool Unscaled = false);
