/*
 * Passes the engine's frame callbacks on as events and its delta times as properties. OnUpdate
 * raises the _update delegate, while OnEnable and OnDisable attach and detach the fixed step of
 * the host. Instance returns the live component, or finds or creates one.
 */
namespace Framework.Coroutines;

/// <summary>The frame clock of the engine, as events.</summary>
public sealed class FrameTimeProvider : Component, ITimeProvider
{
    public const string Name = "-FrameTimeProvider";

    private static FrameTimeProvider? _instance;

    private Action? _update;
    private Host? _host;

    public event Action<object, Exception>? OnError;
    public event Action? OnFixedUpdate;

    /// <summary>
    /// Implemented explicitly because OnUpdate is already the engine's callback here, so
    /// subscribers need an ITimeProvider reference.
    /// </summary>
    event Action? ITimeProvider.OnUpdate
    {
        add => _update += value;
        remove => _update -= value;
    }

    public static FrameTimeProvider Instance =>
        _instance is { IsDestroyed: false }
            ? _instance
            : _instance =
                Stage.Find<FrameTimeProvider>() ?? TransformExtensions.CreatePersistent<FrameTimeProvider>(Name);

    public float deltaTime => Time.Delta;
    public float unscaledDeltaTime => Time.UnscaledDelta;
    public float fixedDeltaTime => Time.FixedDelta;

    protected override void OnEnable()
    {
        // Kept so that OnDisable detaches from this same host, even if Host.Current has changed by
        // then.
        _host = Host.Current;
        _host.FixedUpdated += HandleFixedUpdate;
    }

    protected override void OnDisable() => _host?.FixedUpdated -= HandleFixedUpdate;

    protected override void OnUpdate()
    {
        try
        {
            _update?.Invoke();
        }
        catch (Exception exception) when (OnError is not null)
        {
            // Without a subscriber the filter doesn't match, and the exception goes on to the
            // caller.
            OnError(this, exception);
        }
    }

    private void HandleFixedUpdate() => OnFixedUpdate?.Invoke();
}
