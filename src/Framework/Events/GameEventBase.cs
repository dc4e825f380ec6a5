namespace Framework.Events;

/// <summary>The handlers of an event object. Changes made while the event is raised count from the next raise.</summary>
public abstract class GameEventBase<THandler>
    where THandler : Delegate
{
    protected THandler? Handlers { get; private set; }

    public void Subscribe(THandler handler) => Handlers = (THandler)Delegate.Combine(Handlers, handler);

    public void Unsubscribe(THandler handler) => Handlers = (THandler?)Delegate.Remove(Handlers, handler);

    public void Clear() => Handlers = null;
}
