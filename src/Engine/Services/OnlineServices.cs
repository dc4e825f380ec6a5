/*
 * Simulates starting the online services: Initialize queues the work, and onDone runs after
 * IsInitialized is set. It receives no result, so callers read IsInitialized to learn the outcome.
 */
namespace Engine.Services;

public sealed class OnlineServices
{
    private readonly CallbackQueue _callbacks;

    internal OnlineServices(CallbackQueue callbacks) => _callbacks = callbacks;

    public bool IsInitialized { get; private set; }

    /// <summary>Set to make the initialisation end without success.</summary>
    public bool FailsToInitialize { get; set; }

    public void Initialize(Action onDone) =>
        _callbacks.Post(() =>
        {
            IsInitialized = !FailsToInitialize;
            onDone();
        });
}
