using System.Reflection;

namespace Engine.Scenes;

/// <summary>
/// The running components that override one per-frame hook, in the order they were enabled. Those that said they have
/// nothing to update are passed over in their place, from a flag kept here, so that a crowd of idle ones costs no visit.
/// </summary>
internal sealed class HookList(Hook hook, string methodName)
{
    private readonly Dictionary<Type, bool> _overrides = [];
    private readonly List<Component?> _components = [];
    private readonly List<bool> _idle = [];
    private bool _hasGaps;

    public void Add(Component component)
    {
        if (!Overrides(component.GetType()))
            return;
        Slot(component) = _components.Count;
        _components.Add(component);
        _idle.Add(hook == Hook.Update && component.IsIdle);
    }

    /// <summary>Keeps the component in its place, and passes over it until it is woken.</summary>
    public void SetIdle(Component component, bool idle)
    {
        var slot = Slot(component);
        if (slot >= 0)
            _idle[slot] = idle;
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
        {
            if (!_idle[i])
                _components[i]?.Run(hook);
        }
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is not { } component)
                continue;
            if (kept < i)
            {
                (_components[kept], _idle[kept]) = (component, _idle[i]);
                Slot(component) = kept;
            }
            kept++;
        }
        _components.RemoveRange(kept, _components.Count - kept);
        _idle.RemoveRange(kept, _idle.Count - kept);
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
