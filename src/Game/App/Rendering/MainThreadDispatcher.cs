using Framework.Errors;

namespace Game.App.Rendering;

/// <summary>The one way in for other threads: what they post runs on the main thread, in a later frame.</summary>
public sealed class MainThreadDispatcher
{
    private readonly SynchronizationContext _mainThreadContext = Host.Current.MainThread;

    [Inject]
    private readonly ErrorHandler _errorHandler = null!;

    public MainThreadDispatcher() => DependencyScope.Application.Inject(this);

    public void Post(Action action) => _mainThreadContext.Post(_ => action(), null);

    public void PostException(Exception exception) => Post(() => _errorHandler.Process(exception));
}
