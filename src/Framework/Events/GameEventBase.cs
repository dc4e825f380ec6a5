namespace Framework.Events;

/// <summary>The handlers of an event object. Changes made while the event is raised count from the next raise.</summary>
public abstract class GameEventBase<THandler>
    where THandler : Delegate
{
    protected THandler? _delegate;

    public void Subscribe(THandler handler) => _delegate = (THandler)Delegate.Combine(_delegate, handler);

    public void Unsubscribe(THandler handler) => _delegate = (THandler?)Delegate.Remove(_delegate, handler);

    public void Clear() => _delegate = null;
}
