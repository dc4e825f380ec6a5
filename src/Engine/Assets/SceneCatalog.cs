using Engine.Routines;

namespace Engine.Assets;

/// <summary>Scenes by name. Loading one replaces the open scene.</summary>
public static class SceneCatalog
{
    private static readonly Dictionary<string, Func<IEnumerable<Node>>> Builders = [];

    /// <summary>Registers what builds the scene's root nodes, in place of any earlier builder of that name.</summary>
    public static void Add(string name, Func<IEnumerable<Node>> build) => Builders[name] = build;

    public static void Add(string name, Func<Node> build) => Builders[name] = () => [build()];

    public static bool Contains(string name) => Builders.ContainsKey(name);

    public static void Load(string name) =>
        Stage.Load(
            name,
            Builders.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene named {name}")
        );

    /// <summary>Loads the scene on the next frame.</summary>
    public static AsyncOperation LoadAsync(string name) => AsyncOperation.Run(() => Load(name));
}
