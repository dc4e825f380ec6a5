namespace Engine.Services;

/// <summary>The two steps of a store's review prompt. Each calls back with null, or with the name of an error.</summary>
public sealed class StoreReview
{
    private readonly CallbackQueue _callbacks;

    internal StoreReview(CallbackQueue callbacks) => _callbacks = callbacks;

    /// <summary>Set to make the request fail.</summary>
    public string? RequestError { get; set; }

    /// <summary>Set to make the launch fail.</summary>
    public string? LaunchError { get; set; }

    public int Launches { get; private set; }

    public void RequestReviewFlow(Action<string?> onDone) => _callbacks.Post(() => onDone(RequestError));

    public void LaunchReviewFlow(Action<string?> onDone)
    {
        Launches++;
        Log.Info("A store review was asked for; this build has no store");
        _callbacks.Post(() => onDone(LaunchError));
    }
}
