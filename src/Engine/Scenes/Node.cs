namespace Engine.Scenes;

/// <summary>
/// An object of a scene: a place in the tree, a pose and components. A new node is inert, so that a template can wire
/// it in peace; it comes alive when it is given to the <see cref="Stage"/> or to a living parent.
/// </summary>
public partial class Node(string name = "Node")
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;
    public string? Tag { get; set; }

    /// <summary>0 to 31; cameras and ray casts choose layers by mask.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    // The lists themselves, for walks of the whole tree that would pay for an interface call at every step.
    internal List<Node> ChildList => _children;
    internal List<Component> ComponentList => _components;

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsOnStage { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps a root node, with all beneath it, when another scene is loaded.</summary>
    public bool SurvivesSceneLoad { get; set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            var siblings = Parent._children;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActive();
        Parent?.OnChildrenChanged();
    }

    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot be placed beneath itself.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Parent = parent;
        if (parent is not null)
            parent._children.Add(this);
        else if (IsOnStage)
            Stage.AddRoot(this);
        InvalidatePose();
        OnParentChanged();
        parent?.OnChildrenChanged();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);

        if (!IsOnStage && parent is { IsOnStage: true })
            EnterStage();
        else
            RefreshActive();
    }

    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        if (IsOnStage)
        {
            component.Create();
            component.Refresh();
        }
        return component;
    }

    /// <summary>Destroys one component at once.</summary>
    public void Remove(Component component)
    {
        if (_components.Remove(component))
            component.Destroy();
    }

    /// <summary>Destroys the node and all beneath it at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T found)
                return found;
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this node or beneath it, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].GetInChildren<T>();
        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = true)
        where T : class
    {
        List<T> found = [];
        Gather(found, includeInactive);
        return found;
    }

    /// <summary>This node or the first beneath it with the name, active or not.</summary>
    public Node? Find(string name)
    {
        var found = Name == name ? this : null;
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].Find(name);
        return found;
    }

    /// <summary>This node and all beneath it, parents first.</summary>
    public List<Node> Subtree()
    {
        List<Node> nodes = new(CountSubtree());
        Visit(this);
        return nodes;

        void Visit(Node node)
        {
            nodes.Add(node);
            foreach (var child in node._children)
                Visit(child);
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    protected virtual void OnParentChanged() { }

    /// <summary>A child came, left, changed places, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void EnterStage()
    {
        MarkOnStage();
        CreateComponents();
        RefreshComponents();
    }

    internal void MarkOnStage()
    {
        IsOnStage = true;
        ActiveInHierarchy = ActiveSelf && (Parent?.ActiveInHierarchy ?? true);
        foreach (var child in _children)
            child.MarkOnStage();
    }

    internal void CreateComponents()
    {
        if (_children.Count > 0)
            foreach (var child in _children.ToArray())
                child.CreateComponents();
        for (var i = 0; i < _components.Count; i++)
            _components[i].Create();
    }

    internal void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RefreshComponents();
            // A hook moved children about: go over them again, which costs nothing for those already done.
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        var nodes = Subtree();
        foreach (var node in nodes)
            node.IsDestroyed = true;
        foreach (var node in nodes)
            for (var i = 0; i < node._components.Count; i++)
                node._components[i].Destroy();
        Unlink();
        Parent = null;
    }

    private int CountSubtree()
    {
        var count = 1;
        foreach (var child in _children)
            count += child.CountSubtree();
        return count;
    }

    private void Unlink()
    {
        if (Parent is not null)
        {
            Parent._children.Remove(this);
            Parent.OnChildrenChanged();
        }
        else if (IsOnStage)
            Stage.RemoveRoot(this);
    }

    private void RefreshActive()
    {
        if (UpdateActiveFlags())
            RefreshComponents();
    }

    private bool UpdateActiveFlags()
    {
        var active = IsOnStage && !IsDestroyed && ActiveSelf && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return false;
        ActiveInHierarchy = active;
        foreach (var child in _children)
            child.UpdateActiveFlags();
        return true;
    }

    private void Gather<T>(List<T> found, bool includeInactive)
    {
        if (!includeInactive && !ActiveSelf)
            return;
        foreach (var component in _components)
            if (component is T match)
                found.Add(match);
        foreach (var child in _children)
            child.Gather(found, includeInactive);
    }
}
