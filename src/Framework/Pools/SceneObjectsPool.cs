/*
 * Keeps a stack of parked instances of one template and makes a new one when the stack is empty.
 * Init has to come first, as it supplies the template, root and settings that creation relies on.
 * GetItem subscribes the pool to the item's OnDispose; disposing the item, directly or through
 * DisposeItem, raises that event, and the handler parks or destroys it. Items in use are not
 * listed anywhere here, so that subscription is what leads them back.
 */
namespace Framework.Pools;

/// <summary>Instances of one template, handed out as <typeparamref name="T"/>: the root node or a component on it.</summary>
public sealed class SceneObjectsPool<T> : IPool
    where T : class
{
    /// <summary>Free items stay active and wait this far overhead.</summary>
    public const float HideShift = 100000;

    private readonly Stack<PoolableObject> _freeItems = new();
    /// <summary>
    /// One cached delegate, so subscribing and unsubscribing use the same instance and allocate
    /// nothing per item.
    /// </summary>
    private readonly Action<IPoolable> _handleItemDisposed;
    private Template _template = null!;
    private Node? _root;
    /// <summary>
    /// Anchors and offsets of the latest UI instance, read before its first parking and written
    /// back on each parking.
    /// </summary>
    private (Vector2 AnchorMin, Vector2 AnchorMax, Vector2 OffsetMin, Vector2 OffsetMax) _layout;

    public SceneObjectsPool() => _handleItemDisposed = HandleItemDisposed;

    public PoolSettings Settings { get; private set; } = new();
    public int FreeItemsCount => _freeItems.Count;

    public void Init(PoolSettings settings)
    {
        if (settings is not ScenePoolSettings sceneSettings)
            throw new PoolException(
                this,
                $"Settings type have to be {typeof(ScenePoolSettings)} to use it with {GetType()}, but it's real type is {settings.GetType()}"
            );
        // Testing the prototype makes a template without a T fail here and not at the cast in
        // GetItem.
        if (sceneSettings.Context is not { } template || ItemOf(template.Prototype) is null)
            throw new PoolException(this, "Pool context is NULL");

        (_template, _root, Settings) = (template, sceneSettings.Root, settings);
        // Preloading does not look at Pooling: a count of 3 with Pooling off parks three items,
        // and each is destroyed on its first return.
        for (var i = 0; i < settings.PreloadCount; i++)
            Extend();
    }

    public void Uninit() { }

    /// <summary>The item freed last, still parked, or else a new one. The caller places it.</summary>
    public (T Item, IPoolable Poolable) GetItem()
    {
        if (!_freeItems.TryPop(out var poolable))
            poolable = CreateItem();
        poolable.Use();
        poolable.OnDispose += _handleItemDisposed;
        return ((T)poolable.Target!, poolable);
    }

    /// <summary>
    /// A preloaded item is parked without Use or Dispose, so neither of its hooks runs.
    /// </summary>
    public void Extend() => MoveItemToPool(CreateItem());

    public void DisposeItem(object item)
    {
        var node =
            item as Node
            ?? (item as Component)?.Node
            ?? throw new PoolException(this, $"{item} of type {item.GetType()} has to be a node or a component");
        var poolable =
            node.Get<PoolableObject>()
            ?? throw new PoolException(this, $"{item} of type {item.GetType()} has no {nameof(PoolableObject)}");
        poolable.Dispose();
    }

    public void ClearFromFreeItems()
    {
        while (_freeItems.TryPop(out var poolable))
            poolable.Node.Destroy();
    }

    /// <summary>
    /// The node itself wins over a component on it when both are a T.
    /// </summary>
    private static T? ItemOf(Node node) => node as T ?? node.Get<T>();

    private PoolableObject CreateItem()
    {
        var node = _template.Instantiate(_root);
        var poolable = node.Get<PoolableObject>() ?? node.Add<PoolableObject>();
        poolable.Target = ItemOf(node);
        if (node is RectNode rect)
            _layout = (rect.AnchorMin, rect.AnchorMax, rect.OffsetMin, rect.OffsetMax);
        return poolable;
    }

    private void HandleItemDisposed(IPoolable item)
    {
        // Unsubscribing first means a second Dispose of a parked item no longer reaches this pool
        // and cannot push it twice.
        item.OnDispose -= _handleItemDisposed;
        var poolable = (PoolableObject)item;
        // A scene that is being unloaded takes its items and their root along.
        if (poolable.Node.IsDestroyed)
            return;
        // A null root passes this test; only a root that has been destroyed rules out parking.
        if (Settings.Pooling && _root is not { IsDestroyed: true })
            MoveItemToPool(poolable);
        else
            poolable.Node.Destroy();
    }

    private void MoveItemToPool(PoolableObject poolable)
    {
        _freeItems.Push(poolable);
        var node = poolable.Node;
        node.SetParent(_root, keepWorldPose: node is not RectNode);
        node.LocalPosition = new Vector3(0, HideShift, 0);
        node.LocalScale = Vector3.One;
        if (node is not RectNode rect)
            return;

        // This undoes the lift of a UI item: the container itself is what hides it.
        (rect.AnchorMin, rect.AnchorMax) = (_layout.AnchorMin, _layout.AnchorMax);
        rect.SetOffsets(_layout.OffsetMin, _layout.OffsetMax);
    }
}
