namespace Engine.Assets;

/// <summary>Makes instances of a wired tree of nodes by running its factory.</summary>
public sealed class Template(string name, Func<Node> build)
{
    private Node? _next;
    private Host? _builtFor;

    public string Name => name;

    /// <summary>The instance that will be handed out next, still inert: for looking at what the template carries.</summary>
    public Node Prototype
    {
        get
        {
            if (_next is null || _builtFor != Host.Current)
                (_next, _builtFor) = (build().Named(name), Host.Current);
            return _next;
        }
    }

    /// <summary>A new instance beneath the parent, or else as a root of the stage.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = Prototype;
        (_next, _builtFor) = (null, null);
        return Stage.Add(node, parent);
    }

    public T Instantiate<T>(Node? parent = null)
        where T : class => Instantiate(parent).Require<T>();
}
