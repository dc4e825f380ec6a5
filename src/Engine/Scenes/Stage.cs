/*
 * Holds the root nodes and drives their components through each frame. Nodes enter through Add or
 * Load, and components register through Schedule, which feeds the start queue and both hook lists.
 * Update and LateUpdate each start waiting components before running their hooks, and EndFrame
 * carries out the destructions queued by DestroyLater.
 */
namespace Engine.Scenes;

/// <summary>The living nodes, and the order in which their hooks run.</summary>
public static class Stage
{
    private static readonly List<Node> RootNodes = [];
    private static readonly Queue<Component> Starting = [];
    private static readonly Queue<Node> Doomed = [];
    private static readonly HookList Updating = new(Hook.Update, "OnUpdate");
    private static readonly HookList LateUpdating = new(Hook.LateUpdate, "OnLateUpdate");

    public static string SceneName { get; private set; } = "";

    public static IReadOnlyList<Node> Roots => RootNodes;

    /// <summary>Brings a wired tree to life, as a root or beneath a parent.</summary>
    public static T Add<T>(T node, Node? parent = null)
        where T : Node
    {
        if (parent is not null)
            return parent.AddChild(node);
        // A node already on stage is returned as it is, so adding it twice lists it once.
        if (!node.IsOnStage)
        {
            RootNodes.Add(node);
            node.EnterStage();
        }
        return node;
    }

    /// <summary>Destroys the open scene, but for its survivors, and then builds the next.</summary>
    public static void Load(string sceneName, Func<IEnumerable<Node>> build)
    {
        // FindAll copies the matches to a new list, so roots can leave RootNodes during the loop.
        foreach (var root in RootNodes.FindAll(root => !root.SurvivesSceneLoad))
            root.DestroyNow();
        // Set before build runs, so code called by build already sees the new name.
        SceneName = sceneName;

        var roots = build().ToList();
        RootNodes.AddRange(roots);
        // Each pass covers all new roots before the next begins: every tree is marked before any
        // components are created, and all are created before any refresh. Merging the loops would
        // let an early root's components run before later roots are ready.
        roots.ForEach(root => root.MarkOnStage());
        roots.ForEach(root => root.CreateComponents());
        roots.ForEach(root => root.RefreshComponents());
    }

    public static Node? Find(string name) => RootNodes.Select(root => root.Find(name)).FirstOrDefault(n => n != null);

    public static T? Find<T>()
        where T : class => RootNodes.Select(root => root.GetInChildren<T>()).FirstOrDefault(c => c != null);

    public static List<T> FindAll<T>(bool includeInactive = true)
        where T : class => [.. RootNodes.SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    internal static void AddRoot(Node node) => RootNodes.Add(node);

    internal static void RemoveRoot(Node node) => RootNodes.Remove(node);

    internal static void DestroyLater(Node node) => Doomed.Enqueue(node);

    internal static void Schedule(Component component, bool needsStart)
    {
        if (needsStart)
            Starting.Enqueue(component);
        Updating.Add(component);
        LateUpdating.Add(component);
    }

    internal static void SetIdle(Component component, bool idle) => Updating.SetIdle(component, idle);

    internal static void Unschedule(Component component)
    {
        Updating.Remove(component);
        LateUpdating.Remove(component);
    }

    internal static void Update()
    {
        StartNewcomers();
        Updating.Run();
    }

    internal static void LateUpdate()
    {
        StartNewcomers();
        LateUpdating.Run();
    }

    internal static void EndFrame()
    {
        // Nodes queued while another is being destroyed go in this same call.
        while (Doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    internal static void Clear()
    {
        // Relies on DestroyNow taking the node out of RootNodes; otherwise the loop would not end.
        while (RootNodes.Count > 0)
            RootNodes[^1].DestroyNow();
        Starting.Clear();
        Doomed.Clear();
        SceneName = "";
    }

    private static void StartNewcomers()
    {
        // A component scheduled by another's Start is started in this same drain, before the hooks
        // run.
        while (Starting.TryDequeue(out var component))
            component.Start();
    }
}
