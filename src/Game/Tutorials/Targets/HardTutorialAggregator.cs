namespace Game.Tutorials.Targets;

/// <summary>
/// Registers tutorial targets by id in the tutorial scope and remembers their owners. A target is found as the type it
/// was bound as: <see cref="RectNode"/> for a UI element, <see cref="Node"/> for a point of the scene.
/// </summary>
public sealed class HardTutorialAggregator
{
    private readonly Dictionary<object, List<TutorialBindInstance>> _boundObjects = [];

    /// <summary>The first registration of an id wins, unless a later one forces it out.</summary>
    public void Bind<T>(object container, T target, string id, bool forceRebind = false)
        where T : class
    {
        if (forceRebind)
            UnbindInner(id);
        else if (HasBindingId(id))
            return;

        DependencyScope.Tutorial.BindInstance(target, id);
        _boundObjects.TryAdd(container, []);
        _boundObjects[container].Add(new TutorialBindInstance(target, id, typeof(T)));
    }

    public void Unbind(object container)
    {
        if (_boundObjects.Remove(container, out var bindings))
            bindings.ForEach(UnbindFromDi);
    }

    public bool HasBindingId(string id) =>
        _boundObjects.Values.Any(bindings => bindings.Exists(binding => binding.Id == id));

    public static void UnbindFromDi(TutorialBindInstance bindInstance) =>
        DependencyScope.Tutorial.Unbind(bindInstance.BoundAs, bindInstance.Id);

    public void UnbindInner(string id)
    {
        foreach (var bindings in _boundObjects.Values)
        {
            if (bindings.Find(binding => binding.Id == id) is not { } found)
                continue;
            UnbindFromDi(found);
            bindings.Remove(found);
            return;
        }
    }
}
