namespace Framework.Coroutines;

/// <summary>Yield it to wait. It holds no state, so one instance may be yielded again and again.</summary>
public sealed record CoroutineSystemWaitForSeconds(double Seconds, bool Unscaled = false);
