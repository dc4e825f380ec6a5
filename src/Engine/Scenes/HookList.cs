using System.Reflection;

namespace Engine.Scenes;

/// <summary>The running components that override one per-frame hook, in the order they were enabled.</summary>
internal sealed class HookList(Hook hook, string methodName)
{
    private readonly Dictionary<Type, bool> _overrides = [];
    private readonly List<Component?> _components = [];
    private bool _hasGaps;

    public void Add(Component component)
    {
        if (!Overrides(component.GetType()))
            return;
        Slot(component) = _components.Count;
        _components.Add(component);
    }

    public void Remove(Component component)
    {
        ref var slot = ref Slot(component);
        if (slot < 0)
            return;
        _components[slot] = null;
        slot = -1;
        _hasGaps = true;
    }

    public void Run()
    {
        if (_hasGaps)
            CloseGaps();
        for (int i = 0, count = _components.Count; i < count; i++)
            _components[i]?.Run(hook);
    }

    private void CloseGaps()
    {
        _components.RemoveAll(component => component is null);
        for (var i = 0; i < _components.Count; i++)
            Slot(_components[i]!) = i;
        _hasGaps = false;
    }

    private ref int Slot(Component component) =>
        ref hook == Hook.Update ? ref component.UpdateSlot : ref component.LateUpdateSlot;

    private bool Overrides(Type type)
    {
        if (!_overrides.TryGetValue(type, out var overrides))
        {
            var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            _overrides[type] = overrides = method!.DeclaringType != typeof(Component);
        }
        return overrides;
    }
}
