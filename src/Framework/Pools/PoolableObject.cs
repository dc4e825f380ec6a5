/*
 * Ties a node to the pool that handed it out: Dispose only raises OnDispose, and the subscribed
 * pool then parks or destroys the node.
 */
namespace Framework.Pools;

/// <summary>Carried by every pooled node. <see cref="Dispose"/> returns the node to the pool it came from.</summary>
public class PoolableObject : Component, IPoolable
{
    public event Action<IPoolable>? OnDispose;

    public object? Target { get; set; }

    public static void DisposeAny(object? target)
    {
        // The destroyed cases stand first, since a destroyed node or component would otherwise
        // match one of the arms below.
        var poolable = target switch
        {
            null or Node { IsDestroyed: true } or Component { IsDestroyed: true } => throw new PoolableException(
                "Disposed target can not be null"
            ),
            IPoolable own => own,
            Node node => node.Require<PoolableObject>(),
            Component component => component.Node.Require<PoolableObject>(),
            _ => throw new PoolableException(
                $"{target} of type {target.GetType()} has to be a poolable, a node or a component"
            ),
        };
        poolable.Dispose();
    }

    public virtual void Use() => PreUse();

    public virtual void Dispose()
    {
        // The hook runs before the event, because a handler may park or destroy the node.
        PreDispose();
        OnDispose?.Invoke(this);
    }

    protected virtual void PreDispose() { }

    protected virtual void PreUse() { }
}
