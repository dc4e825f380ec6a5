/*
 * Provides event objects for handlers with zero to seven arguments. GameEventBase holds the
 * handlers as one combined delegate and manages subscribing, and each class here adds the Invoke
 * that fits its argument types. Invoke does nothing without handlers and otherwise runs them in
 * the order they subscribed. A handler that throws ends the raise: the ones after it aren't
 * called, and the exception reaches the caller.
 */
namespace Framework.Events;

public sealed class GameEvent : GameEventBase<Action>
{
    public void Invoke() => _delegate?.Invoke();
}

public sealed class GameEvent<T1> : GameEventBase<Action<T1>>
{
    public void Invoke(T1 t1) => _delegate?.Invoke(t1);
}

public sealed class GameEvent<T1, T2> : GameEventBase<Action<T1, T2>>
{
    public void Invoke(T1 t1, T2 t2) => _delegate?.Invoke(t1, t2);
}

public sealed class GameEvent<T1, T2, T3> : GameEventBase<Action<T1, T2, T3>>
{
    public void Invoke(T1 t1, T2 t2, T3 t3) => _delegate?.Invoke(t1, t2, t3);
}

public sealed class GameEvent<T1, T2, T3, T4> : GameEventBase<Action<T1, T2, T3, T4>>
{
    public void Invoke(T1 t1, T2 t2, T3 t3, T4 t4) => _delegate?.Invoke(t1, t2, t3, t4);
}

public sealed class GameEvent<T1, T2, T3, T4, T5> : GameEventBase<Action<T1, T2, T3, T4, T5>>
{
    public void Invoke(T1 t1, T2 t2, T3 t3, T4 t4, T5 t5) => _delegate?.Invoke(t1, t2, t3, t4, t5);
}

public sealed class GameEvent<T1, T2, T3, T4, T5, T6> : GameEventBase<Action<T1, T2, T3, T4, T5, T6>>
{
    public void Invoke(T1 t1, T2 t2, T3 t3, T4 t4, T5 t5, T6 t6) => _delegate?.Invoke(t1, t2, t3, t4, t5, t6);
}

public sealed class GameEvent<T1, T2, T3, T4, T5, T6, T7> : GameEventBase<Action<T1, T2, T3, T4, T5, T6, T7>>
{
    public void Invoke(T1 t1, T2 t2, T3 t3, T4 t4, T5 t5, T6 t6, T7 t7) =>
        _delegate?.Invoke(t1, t2, t3, t4, t5, t6, t7);
}
